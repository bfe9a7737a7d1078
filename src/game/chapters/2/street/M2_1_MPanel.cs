/*
 * Until the arrival is saved, OnStart closes the bag and common window while Open plays the car
 * animation, whose end state starts Alight to bring the windows back and open the first chat.
 * Later visits skip all this and only start the lamps.
 */
namespace QZ;

/// <summary>Gull Street, where the chapter begins with the car's arrival.</summary>
public class M2_1_MPanel : MPanelBase
{
    private const string Arrived = "M2BackCar";

    /// <summary>A light that flickers, then one that pulses.</summary>
    public Image[] DynamicEffect = [];

    /// <summary>Covers the street while it plays.</summary>
    public AnimBase m_BackCar = null!;

    private Window_Bag? bag;
    private Window_Common? common;

    public Tween? m_Tweener { get; private set; }

    public override void Open()
    {
        var isArriving = !IsDo(Arrived);
        m_BackCar.SetActive(isArriving);
        if (isArriving)
        {
            m_BackCar.PlayAnim(null);
            m_BackCar.OnStateAction = state =>
            {
                if (state == AnimState.EndAnim)
                    StartRoutine(Alight());
            };
        }

        base.Open();
    }

    protected override void OnStart()
    {
        m_Tweener = FailingLamps.Start(DynamicEffect);
        if (IsDo(Arrived))
            return;

        // Kept in fields so that Alight reopens the same windows that are closed here.
        bag = Bag;
        common = Window_Common.GetWindow();
        bag?.Close();
        common?.Close();
    }

    private IEnumerator<Wait> Alight()
    {
        // Saved before the fade, so an arrival cut short from here on is not replayed.
        SaveDo(Arrived);
        UIRoot.Instance.ShowBlack(1);
        yield return Wait.Seconds(1);

        m_BackCar.SetActive(false);
        bag?.Open();
        common?.Open();
        UIRoot.Instance.HideBlack(0.5f, () => ShowChat("C2001"));
    }
}
