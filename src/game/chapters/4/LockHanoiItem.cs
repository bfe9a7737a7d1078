namespace QZ;

/// <summary>A disc of the pegs lock.</summary>
public class LockHanoiItem : Component
{
    public int m_key;
}
