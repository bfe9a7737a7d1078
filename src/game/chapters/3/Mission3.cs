namespace QZ;

/// <summary>Chapter 3: the ship's doctor's house, without power.</summary>
public class Mission3 : MissionBase
{
    private const string Torch = "QZ_M3_5_Item_9";

    private bool isListening;

    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_301");
        base.Open();
    }

    /// <summary>Nell remarks on the torch once she has put it together.</summary>
    public void CombiItem(object? obj)
    {
        if (obj is string { Length: > 0 } made && made == Torch)
            Window_Chat.StartChat("C3081", null, true);
    }

    protected override void OnEnable()
    {
        if (isListening)
            return;

        isListening = true;
        NotificationCenter.Instance.add(CombiItem, this, NotificationName.Combi);
    }

    protected override void OnDestroy() => NotificationCenter.Instance.Remove(this);
}
