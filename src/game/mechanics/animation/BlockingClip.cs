namespace QZ;

/// <summary>The clip that an operation or a lock on the same node plays on completion, with input blocked.</summary>
public abstract class BlockingClip : GameBase
{
    public AnimBase m_Anim = null!;

    public void PlayAnim(Action? callback)
    {
        CanTouch = false;
        m_Anim.PlayAnim(() =>
        {
            CanTouch = true;
            callback?.Invoke();
        });
    }

    public void SetComplete() => m_Anim.PlayAnimTimeEnd();
}
