namespace QZ;

/// <summary>Plays the states of a clip state machine by name, for props like the fishing rod whose clips call back by events.</summary>
public class AnimatorBase : Component
{
    public StateMachine? m_Animator;

    public CallBack? m_EndCallBack;

    /// <summary>Sounds that the clips' events play by index.</summary>
    [AssetId(IdKind.Sound)] public string[] m_SoundName = [];

    public CallBack? m_callback { get; private set; }

    public void Restart(string defaultLayer) => m_Animator?.Play(defaultLayer, 0);

    public void SetTrigger(string name) => m_Animator?.SetTrigger(name);

    public void PlayAnimTimeEnd(string name) => m_Animator?.Play(name, 1);

    public void SetSpeed(float speed)
    {
        if (m_Animator is not null)
            m_Animator.Speed = speed;
    }

    public void PlayEffect2(int index)
    {
        if (m_SoundName.ElementAtOrDefault(index) is { Length: > 0 } sound)
            SoundManager.Instance.PlayEffect2(sound);
    }

    public void SetAction(CallBack? callback) => m_callback = callback;

    /// <summary>Runs the kept callback once.</summary>
    public void AnimEnd()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    protected override void OnWake() => m_Animator ??= Get<StateMachine>();
}
