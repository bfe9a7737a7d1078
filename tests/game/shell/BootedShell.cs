using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Shell;

/// <summary>The booted game with its title put away and an empty chapter save open, for views that a test builds by hand.</summary>
public abstract class BootedShell : IDisposable
{
    protected BootedShell()
    {
        Game.WaitUntil(() => LogoTransition.m_LogoTransition is null, "the logo to go");
        Game.WaitUntil(() => !Root.CantClick, "the opening to end");
        Window_Start.CloseWindow();
        GameDataManager.GetMissionDatas(0);
    }

    protected Playthrough Game { get; } = new();

    protected static UIRoot Root => UIRoot.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a component on a hidden node of the chapter layer.</summary>
    protected static T Place<T>(string name, T component) where T : Component =>
        new Node(name, Root.m_MissionPanel) { Active = false, Size = new Vector2(300, 200) }.Add(component);
}
