using System.Text.Encodings.Web;
using System.Text.Json;
using QZ;

namespace TenthDoor.Workbench;

/// <summary>What the running game shows. Reading it changes nothing.</summary>
public static class Sight
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static MissionBase? Chapter => HasBooted ? MissionManager.Instance.m_MissionNow : null;

    /// <summary>The open panels, bottom first.</summary>
    public static IReadOnlyList<PanelBase> Panels => Chapter is null ? [] : PanelMgr.Instance.m_PanelStacks;

    public static MPanelBase? Room => Panels.OfType<MPanelBase>().LastOrDefault();

    public static IReadOnlyList<PopBase> PopUps => Chapter is null ? [] : PopMgr.Instance.m_OpenedPops;

    public static bool IsBlocked => !HasBooted || UIRoot.Instance.CantClick;

    public static bool IsTalking => IsOpen(WindowName.Window_Chat);

    /// <summary>A view that has just opened is about to say its opening dialogue, once the presses stop.</summary>
    public static bool IsAboutToTalk => HasBooted && OpeningDialogue.IsDue;

    public static bool IsGuiding => HasBooted && UIRoot.Instance.m_Guide.Node.ActiveInTree;

    public static bool OffersSkip => HasBooted && UIRoot.Instance.m_SkipImage.IsRunning;

    public static Window_Bag? Bag => IsOpen(WindowName.Window_Bag) ? Window_Bag.GetWindow() : null;

    public static IReadOnlyList<string> Items => GameDataManager.BagData?.data ?? [];

    public static string? Message => HasBooted && UIRoot.Instance.m_TopText is { IsRunning: true } label ? label.Text : null;

    /// <summary>Says so when the message on screen is an id for which there is no text.</summary>
    internal static string? RawId =>
        Message is { } text && (text.StartsWith("TopTips_") || text.StartsWith("QZ_M")) ? $"there is no text {text}" : null;

    private static bool HasBooted => UIRoot.Instance.Exists();

    public static bool IsOpen(WindowName window) => HasBooted && WindowManager.Instance.IsOpen(window);

    public static bool IsDone(string key) => GameDataManager.IsDo(key);

    /// <summary>The nodes that a tap would reach and that answer to it.</summary>
    public static IEnumerable<Node> Tappable() => Targets.ActiveNodes()
        .Where(node => node.Get<Graphic>() is { IsRunning: true, Hittable: true } && Targets.TakesPointer(node))
        .Where(node => Targets.PointOn(node) is not null);

    public static string ToJson() => JsonSerializer.Serialize(
        new
        {
            Scene = Panels.Select(panel => panel.Node.Name),
            PopUps = PopUps.Select(pop => pop.Node.Name),
            Dialogue = IsTalking ? Window_Chat.GetWindow()!.m_ContentText.Text : null,
            Message,
            Inventory = Items,
            Selected = Bag?.SelectedName,
            InputBlocked = IsBlocked,
            Tappable = Tappable().Select(node => node.Name),
        },
        Readable);
}
