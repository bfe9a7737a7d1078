/*
 * Turns the sheets into finished templates. Assemble reports clashing names, builds a tree for
 * each view, joins the trees of an area under its chapter view, and returns the roots of templates
 * and chapters. Join nests pop-ups under their scene's room before it obeys any in key, whose
 * target may lie in another part.
 */
namespace TenthDoor.Packer;

/// <summary>Builds every view, and puts each chapter's together into one template.</summary>
internal sealed class TemplateAssembler(IReadOnlyList<Sheet> views, ViewBuilder builder, Report report)
{
    private const string PopUpType = "PopBase";
    private const string PopUpParent = "Pop";

    public List<TemplateModel> Assemble()
    {
        foreach (var twins in views.GroupBy(view => (view.File.Area, view.Name.ToLowerInvariant())))
        {
            foreach (var twin in twins.Skip(1))
                report.Error(twin.File.Place, $"the view '{twin.Name}' is already defined in {twins.First().File.Path}");
        }

        // ToDictionary throws on a repeated key, so a scene with several rooms keeps its first.
        var rooms = views.Where(view => view.IsRoom).DistinctBy(view => view.File.Scene).ToDictionary(view => view.File.Scene);
        var roots =
            views.ToDictionary(view => view, view => builder.Build(view, rooms.GetValueOrDefault(view.File.Scene, view).Name));
        // Included is filled while building, so this must follow the dictionary above, which
        // builds every view at once.
        foreach (var chapter in views.Where(view => !view.IsTemplate && !builder.Included.Contains(view))
            .GroupBy(view => view.File.Area))
        {
            if (chapter.FirstOrDefault(view => view.IsChapter) is { } head)
                Join(roots[head], [.. chapter.Where(view => view != head).Select(view => (view, roots[view]))]);
            else if (chapter.First().File is { Chapter: { } number } first)
                report.Error(first.Place, $"expected a chapter.yaml in {chapter.Key}, such as 'components: [Mission{number}]'");
        }

        return [.. views.Where(view => view.IsTemplate || view.IsChapter).Select(view => new TemplateModel(roots[view]))];
    }

    private static NodeModel PopUpsOf(NodeModel room) =>
        room.Children.FirstOrDefault(child => child.Name == PopUpParent)
            ?? new NodeModel(PopUpParent, room.Place, room.File, 0).MoveTo(room);

    private void Join(NodeModel chapter, List<(Sheet View, NodeModel Root)> parts)
    {
        foreach (var scene in parts.GroupBy(part => part.View.File.Scene))
        {
            NodeModel? room = null;
            // Rooms come first, and within each group pop-ups come last, so that the first root
            // placed directly under the chapter is known when pop-ups need it.
            foreach (var (_, root) in scene.OrderBy(part => !part.View.IsRoom).ThenBy(part => part.Root.Has(PopUpType)))
            {
                if (root.Has(PopUpType))
                    root.MoveTo(PopUpsOf(room ?? chapter)).Active = false;
                else
                    root.MoveTo(chapter);
                room ??= root.Parent == chapter ? root : null;
            }
        }

        foreach (var (view, root) in parts)
        {
            // The in key was held back by Build, and is looked up from the root itself.
            if (view.Keys["in"] is { } parent)
                report.Attempt(() => NodeKeys.SetParent(root, parent, from: root));
        }
    }
}
