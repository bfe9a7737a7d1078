namespace QZ;

/// <summary>Keeps a notice on screen for as long as saving keeps failing.</summary>
public class SaveFailureNotice : Component
{
    public Node m_Notice = null!;

    protected override void OnFrame() => m_Notice.Active = Storage.KeepsFailing;
}
