/*
 * Keeps one value per image in m_MyKey and shows it as a picture from m_Sprites. A press advances
 * one value and compares them all with m_Key, at once or, with m_FadeAnim, after the colour group
 * has dimmed and brightened again. Until then isRunAnim makes further presses do nothing.
 */
namespace QZ;

/// <summary>Each trigger cycles the picture of another image. The cycle is as long as there are images, not pictures.</summary>
public class LockChangeSpriteBase : LockBase
{
    private static readonly Color Dimmed = Color.FromBytes(0x33, 0x33, 0x33);

    public Picture[] m_Sprites = [];
    public ColorGroup[] m_ColorGroups = [];
    public Image[] m_ChangeSpriteImages = [];
    public int[] m_Key = [];
    public int[] m_InitKey = [];
    public bool m_FadeAnim;

    protected bool isRunAnim;

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        // A copy, because presses change the values in place and m_InitKey must keep the start.
        m_MyKey = [.. m_InitKey];
        ShowState();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        ShowState();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isRunAnim)
            return;

        SoundManager.PlayBtnClick();
        m_MyKey.Cycle(index, m_MyKey.Length);
        if (!m_FadeAnim)
        {
            ShowState();
            CheckOpen();
            return;
        }

        isRunAnim = true;
        var group = m_ColorGroups[index];
        group.DOColor(Dimmed, 0.3f).OnEnd(() =>
        {
            // The picture changes while the group is dark, which hides the swap.
            ShowState();
            group.DOColor(Color.White, 0.3f).OnEnd(() =>
            {
                isRunAnim = false;
                CheckOpen();
            });
        });
    }

    public void CheckOpen() => OpenIfMatches(m_MyKey, m_Key);

    private void ShowState() => m_ChangeSpriteImages.ShowPictures(m_Sprites, m_MyKey);
}
