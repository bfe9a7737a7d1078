namespace QZ;

/// <summary>One cell of an <see cref="M13PushBoxGame"/>.</summary>
public class M13PushBox : GameBase
{
    /// <summary>What stands here, as <see cref="PushBoxRules"/> numbers it.</summary>
    public int m_BoxType;
    public int m_Component_X;
    public int m_Component_Y;

    internal Image m_Box = null!;

    public void Vis() => m_Box.Alpha = 1;

    public void InVis() => m_Box.Alpha = 0;
}
