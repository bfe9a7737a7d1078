namespace QZ;

/// <summary>The bathroom. Its dog is drawn as he was left, woken or asleep.</summary>
public class M3_4_MPanel : MPanelBase
{
    public M3_4_DogPanel m_Dog = null!;

    public override void Open()
    {
        m_Dog.ShowPosture();
        base.Open();
    }
}
