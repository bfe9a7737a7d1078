namespace QZ;

/// <summary>The chess table in the hall.</summary>
public class M4_2_ChessPop : PopBase
{
}
