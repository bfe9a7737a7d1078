namespace QZ;

/// <summary>The socket behind the dispensary counter: a plain close-up, wired by the scene.</summary>
public class M3_7_SocketPop : PopBase
{
}
