namespace QZ;

/// <summary>The carved sea dragon. Its eye and its jaw are worked by the close-up's operations.</summary>
public class M9_HexagonDragonPop : PopBase
{
    public AnimationComponent? m_DragonAnim;

    /// <summary>Takes a tap on the carving, which does not stir.</summary>
    public void Btn_DragonPick() { }
}
