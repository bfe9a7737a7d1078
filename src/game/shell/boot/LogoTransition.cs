/*
 * Runs the splash in two halves. ShowLogo stores the callback and instantiates the template, whose
 * OnWake registers the logo in m_LogoTransition and chains the animation up to that callback. The
 * logo then stays on screen until RemoveLogo fades it out and destroys its node.
 */
using V_SDK;

namespace QZ;

/// <summary>The splash logo: it fades in, shines once, rests, and reports that it is done.</summary>
public class LogoTransition : Component
{
    private const string TemplatePath = "LogoTransition/Prefabs/LogoTransition";

    public GroupOpacity _CanvasGroupQmb = null!;
    public GroupOpacity _CanvasGroupNormal = null!;

    /// <summary>A mark shown only in that store's channel.</summary>
    public Node? _TapTapObj;

    /// <summary>
    /// Read only when the shine ends, so a ShowLogo call before then replaces it.
    /// </summary>
    private static Action? OnAnimationEnd;

    private Shine m_shiny = null!;
    private GroupOpacity m_CanvasGroup = null!;

    /// <summary>The logo, for as long as it is on screen.</summary>
    public static LogoTransition? m_LogoTransition { get; private set; }

    public static void ShowLogo(Action? onAnimationEnd)
    {
        OnAnimationEnd = onAnimationEnd;
        var template = BuiltIn.Load<Template>(TemplatePath) ?? throw new BundleException("The game's data holds no logo.");
        template.Instantiate();
    }

    public static void RemoveLogo()
    {
        if (m_LogoTransition is not { } logo)
            return;

        logo.m_CanvasGroup.TweenAlpha(0, 0.8f).OnEnd(() =>
        {
            logo.Node.Destroy();
            m_LogoTransition = null;
        });
    }

    public void Test() => ShowLogo(RemoveLogo);

    public void DelayStart(float Time, Action? action) => StartRoutine(Delay(Time, action));

    public IEnumerator<Wait> Delay(float Time, Action? action) => RoutineHost.After(Wait.Seconds(Time), action);

    protected override void OnWake()
    {
        m_LogoTransition = this;
        if (Platform.IsQmb)
            _TapTapObj?.Active = V_SDK.Tools.GetChannelID() == ChannelID.C_TapTap;
        m_CanvasGroup = Platform.IsQmb ? _CanvasGroupQmb : _CanvasGroupNormal;
        // Looked up under BgQmb on every platform, so the template needs that node even where the
        // normal group is shown.
        m_shiny = Node.Find("BgQmb/Logo")!.Require<Shine>();
        // With the shine's default 0.7 s, the callback comes after about 1 + 0.7 + 0.8 = 2.5 s.
        m_CanvasGroup.TweenAlpha(1, 1).OnEnd(() => m_shiny.Play(() => DelayStart(0.8f, OnAnimationEnd)));
    }
}
