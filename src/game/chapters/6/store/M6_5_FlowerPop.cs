namespace QZ;

/// <summary>The flower in its jar, which sways; in the dream it speaks once.</summary>
public class M6_5_FlowerPop : PopBase
{
    public Node? m_Flower;

    public Tween? m_FlowerRotate { get; private set; }

    public override void Init()
    {
        m_FlowerRotate = m_Flower?.TweenAngles(new Vector3(0, 0, 3), 2).Eased(Ease.Linear)
            .Looped(Tween.Endless, LoopKind.Yoyo).Keep().Pause();
        base.Init([]);
    }

    public override void Open()
    {
        if (GameDataManager.GetMissionData(Mission6.SanityKey, 0) > 0 && !IsDo("C6031"))
            ShowChatOnce("C6031");
        m_FlowerRotate?.Restart();
        base.Open();
    }
}
