namespace QZ;

/// <summary>A toggle: one tap puts an item in place, the next takes it back.</summary>
public class OperationGetSet : OperationBase, IPointerClick
{
    private const int FirstChapterWithPrecondition = 7;

    public bool isSaveFailChat = true;

    private bool isSetting;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (isSetting)
            return;

        if (m_Value == 1)
        {
            Undo();
            FlipTween();
            return;
        }

        var enforcesPrecondition = GameDataManager.NowChapter >= FirstChapterWithPrecondition && m_FailedTopTextId2 != "";
        if (!CheckNeededItem(isSaveFailChat) || (enforcesPrecondition && !CheckPrecondition()))
            return;

        PlayEffect(m_BeginSound);
        isSetting = true;
        CompleteTween(() =>
        {
            ExchangeItems();
            PlayEffect(m_EndSound);
        });
    }

    // The key is written in the step of the exchange, so that quitting loses neither, and before the event, which may read it.
    protected override void CompleteTween1()
    {
        if (isSetting)
            m_Value = 1;
        isSetting = false;
        base.CompleteTween1();
    }
}
