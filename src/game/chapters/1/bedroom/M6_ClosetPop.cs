namespace QZ;

/// <summary>The wardrobe, which lacks a handle.</summary>
public class M6_ClosetPop : PopBase;
