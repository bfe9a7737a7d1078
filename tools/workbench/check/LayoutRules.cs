/*
 * Finds faults in a chapter's node tree without playing it: tap targets that are too small or
 * covered, oversized pop-ups, panels whose names shadow others, and clips that never report their
 * end. Each rule reads the components gathered in ChapterFacts and returns one phrase per problem,
 * which ContentCheck.Run turns into a sentence. The private predicates decide which nodes a rule
 * covers or exempts.
 */
using QZ;

namespace TenthDoor.Workbench;

/// <summary>The rules about a chapter's tree and what lies where on the screen.</summary>
internal static class LayoutRules
{
    /// <summary>
    /// Half a unit under the 44 of the message, so that a side printed as 44 is never reported:
    /// 43.6 passes, 43.4 is reported as 43.
    /// </summary>
    private const float SmallestTarget = 43.5f;

    private static readonly Vector2 LargestPopUp = new(860, 520);
    private static readonly Rect Inventory = new(1036, 0, 100, 640);
    private static readonly Rect HeadUpDisplay = new(0, 556, 300, 84);

    public static IEnumerable<string> Targets(ChapterFacts chapter)
    {
        foreach (var graphic in chapter.Components.OfType<Graphic>().Where(graphic => graphic.Hittable && Answers(graphic.Node)))
        {
            // The padding is added before the world matrix applies, so it scales with the node.
            var area = graphic.Node.Rect.Grown(graphic.HitPadding).Transformed(graphic.Node.WorldMatrix);
            // A side of zero is not reported as small, and board cells may be any size, but both
            // still face the position test below.
            if (Math.Min(area.Width, area.Height) is > 0 and < SmallestTarget && !IsBoardCell(graphic.Node))
            {
                yield return
                    $"{ContentCheck.Name(graphic.Node)} is only {area.Width:0} x {area.Height:0}; a target is at least 44 each way";
            }

            if (!IsInPopUp(graphic.Node) && (Inventory.Contains(area.Center) || HeadUpDisplay.Contains(area.Center)))
                yield return $"{ContentCheck.Name(graphic.Node)} lies under the inventory or the head-up display";
        }
    }

    public static IEnumerable<string> PopUpSizes(ChapterFacts chapter) => chapter.Components.OfType<PopBase>()
        .Where(pop => IsPopUp(pop.Node) && (pop.Node.Size.X > LargestPopUp.X || pop.Node.Size.Y > LargestPopUp.Y))
        .Select(pop => $"{pop.Node.Name} is larger than {LargestPopUp.X} x {LargestPopUp.Y}");

    /// <summary>A panel is found as the first whose name contains the one sought.</summary>
    public static IEnumerable<string> PanelOrder(ChapterFacts chapter)
    {
        // Order matters here: with Room10 listed before Room1, a search for Room1 stops at Room10
        // and is reported; the other way round passes.
        var names = chapter.Components.OfType<PanelBase>().Select(panel => panel.Node.Name).ToList();
        return
            from name in names
            let found = names.First(other => other.Contains(name))
            where found != name
            select $"going to the panel {name} would open {found}, which comes before it";
    }

    /// <summary>
    /// A looping clip needs no AnimEnd call; a missing clip is reported like one without the call.
    /// </summary>
    public static IEnumerable<string> ClipEnds(ChapterFacts chapter) =>
        from animation in chapter.Components.OfType<AnimBase>()
        let clip = (animation.m_anim ?? animation.Get<ClipPlayer>())?.Clip
        where clip is null || (!clip.Loop && !clip.Events.Exists(call => call.Method == nameof(AnimBase.AnimEnd)))
        select $"the clip of {ContentCheck.Name(animation.Node)} never calls AnimEnd";

    private static bool Answers(Node node) => node.Components.Any(component => component is IPointerClick or IPointerDown or IDrag);

    private static bool IsBoardCell(Node node) => node.GetAbove<LockBase>() is not null;

    private static bool IsPopUp(Node node) => node.Get<PopBase>() is not null && node.Parent?.Name is "Pop" or "Shelf";

    private static bool IsInPopUp(Node? node) => node is not null && (IsPopUp(node) || IsInPopUp(node.Parent));
}
