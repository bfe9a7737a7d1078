namespace QZ;

/// <summary>Drives a clip player, and takes its clip's events. A clip that is waited for must end in <see cref="AnimEnd"/>.</summary>
public class AnimBase : Component
{
    /// <summary>When left out, the player on this node.</summary>
    public ClipPlayer? m_anim;

    /// <summary>The first plays with the clip; the others are for its events.</summary>
    [AssetId(IdKind.Sound)] public string[] m_SoundName = [];

    internal Action<AnimState>? OnStateAction;

    protected float animationPauseTime;
    protected CallBack? m_callback;
    protected CallBack? m_BackCallback;

    // Looked up on use, because a chapter restores its clips before their nodes have ever been shown.
    protected ClipPlayer Player => m_anim ??= Require<ClipPlayer>();

    public void PlayAnim()
    {
        Player.Play(0);
        PlayEffect(0);
    }

    public void PlayAnim(CallBack? callback)
    {
        m_callback = callback;
        PlayAnim();
    }

    /// <summary>Shows the clip's last frame, without its events.</summary>
    public void PlayAnimTimeEnd() => Player.Play(Player.Length);

    public void PlayAnimBack(CallBack? callback)
    {
        m_BackCallback = callback;
        Player.Play(Player.Length, speed: -1);
    }

    public void AnimEnd()
    {
        RunOnce(ref m_callback);
        SoundManager.Instance.StopEffect2();
        OnStateAction?.Invoke(AnimState.EndAnim);
    }

    /// <summary>The event at the clip's start, which ends a backward play.</summary>
    public void AnimStart() => RunOnce(ref m_BackCallback);

    public void PauseAnim()
    {
        animationPauseTime = Player.Time;
        Player.Pause();
        OnStateAction?.Invoke(AnimState.PauseAnim);
    }

    public void ResumeAnim()
    {
        // Jumping to where it stands would send the events of time 0 again, and skip others that share the pause's time.
        if (Player.Time != animationPauseTime)
            Player.JumpTo(animationPauseTime);
        Player.Play();
        OnStateAction?.Invoke(AnimState.ResumeAnim);
    }

    public void PlayEffect(int index)
    {
        if (m_SoundName.ElementAtOrDefault(index) is { Length: > 0 } sound)
            SoundManager.Instance.PlayEffect2(sound);
    }

    public void PlaySound([AssetId(IdKind.Sound)] string soundName) => SoundManager.Instance.PlayEffect(soundName);

    public void SetActive(bool value) => Node.Active = value;

    protected override void OnWake() => m_anim ??= Get<ClipPlayer>();

    // Cleared first, so that the callback can play the clip again with another.
    private static void RunOnce(ref CallBack? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
