namespace QZ;

/// <summary>A game of pairs: cards are turned two at a time, and stay up when they match.</summary>
public class M4_FlipCardsGame : LockBase
{
    private const int None = -1;
    /// <summary>How long a missed pair stays face up: long enough to be read and remembered. Presses meanwhile wait their turn.</summary>
    private const float LookSeconds = 1.1f;

    /// <summary>Each card's pair, from 1; negative while the card lies face down.</summary>
    public int[] m_Scale = [-1, -7, -6, -6, -5, -2, -4, -1, -3, -10, -9, -8, -10, -9, -4, -7, -2, -8, -3, -5];
    public float RotateTime = 0.3f;

    /// <summary>The back, then the face of each pair. The back is shown mirrored.</summary>
    public Picture[] m_SetSprite = [];

    private Node[] m_TriggersRect = [];

    /// <summary>Cards tapped while others turn, or while a miss is shown, turn in their turn.</summary>
    private readonly PressQueue presses = new();
    private int m_Before = None;
    private int m_Now = None;

    public override void CloseInit()
    {
        base.CloseInit();
        m_TriggersRect = Array.ConvertAll(m_Triggers, card => card.Node);
        foreach (var card in m_TriggersRect)
            card.TweenScaleX(-1, 0.01f);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_LockOpend && index >= 0 && index < m_Scale.Length)
            presses.Press(() => TurnUp(index));
    }

    private void TurnUp(int index)
    {
        if (m_LockOpend || m_Scale[index] > 0)
            return;

        PlayEffect("sound_101");
        presses.Begin();
        if (m_Before == None)
        {
            m_Before = index;
            Flip(index).OnEnd(() => presses.End());
        }
        else
        {
            m_Now = index;
            Flip(index).OnEnd(Compare);
        }
    }

    public override void Close()
    {
        presses.Drop();
        base.Close();
    }

    public void ChangeSprite()
    {
        foreach (var (index, card) in m_Triggers.Index())
            card.Picture = m_SetSprite[Math.Max(0, m_Scale[index])];
    }

    private Tween Flip(int card)
    {
        m_Scale[card] = -m_Scale[card];
        CallAfter(RotateTime / 2, ChangeSprite);
        return m_TriggersRect[card].TweenScaleX(Math.Sign(m_Scale[card]), RotateTime).Eased(Ease.Linear);
    }

    private void Compare()
    {
        if (m_Scale[m_Before] != m_Scale[m_Now])
        {
            // A delayed call outlives the close-up being shut; a routine would not, and the cards would stay locked.
            CallAfter(LookSeconds, () =>
            {
                Flip(m_Before);
                Flip(m_Now).OnEnd(EndTurn);
            });
            return;
        }

        var allUp = m_Scale.All(value => value > 0);
        if (!m_LockOpend && allUp)
            LockOpen();
        EndTurn();
    }

    private void EndTurn()
    {
        (m_Before, m_Now) = (None, None);
        presses.End(goOn: !m_LockOpend);
    }
}
