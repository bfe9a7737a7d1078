namespace QZ;

/// <summary>The flat's radio. Given its valve, it plays the order of the drums, and shows it as floating notes.</summary>
public class M2_6_RadioPop : PopBase
{
    internal const string Mended = "SetQZ_M2_6_Item_3";

    private static readonly (float HalfWidth, float Depth, float Seconds)[] Loops =
        [(30, 60, 2), (25, 50, 3), (15, 40, 2), (30, 60, 2), (25, 50, 3), (15, 40, 2), (25, 50, 3)];

    public Image[] m_Notes = [];

    public override void Open()
    {
        if (IsDo(Mended))
            PlaySound();
        base.Open();
    }

    public override void Close()
    {
        StopEffect2();
        base.Close();
    }

    /// <summary>Plays the tune from its beginning.</summary>
    public void PlaySound()
    {
        StopEffect2();
        PlayEffect2("sound_234");
    }

    protected override void OnStart()
    {
        foreach (var (note, (halfWidth, depth, seconds)) in m_Notes.Zip(Loops))
        {
            Vector2[] offsets = [new(halfWidth, -halfWidth), new(0, -depth), new(-halfWidth, -halfWidth), Vector2.Zero];
            var home = note.Node.LocalPosition;
            note.Node.TweenLocalPath(offsets.Select(offset => home + offset), seconds).Eased(Ease.Linear).Looped(Tween.Endless);
        }
    }
}
