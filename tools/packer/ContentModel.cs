/*
 * Reads a set of content folders into one model of templates, tables, sounds, pictures and
 * walkthrough, gathering mistakes in a shared report. The constructor does all the work, and its
 * order matters: views and pieces name the drawings, drawings feed the templates, and templates
 * are needed by the texts, the binding and the hints. Callers look at the report before they use
 * the rest.
 */
namespace TenthDoor.Packer;

/// <summary>All the content, read, checked and resolved. It is complete only if its report has no errors.</summary>
public sealed class ContentModel
{
    /// <summary>
    /// By area, then by the picture's name.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, Artwork>> pictures;
    private readonly Hints hints;

    public ContentModel(PackOptions options)
    {
        Report = new Report(options.Lenient);
        Files = new ContentFiles(options.Content, options.Include, options.Unfinished);
        Tables = new Tables(Ids);
        var cache = Cache = new ResultCache(options.Cache);
        // A file that belongs to no chapter and to neither common area is reported, and reading
        // goes on, so that one run can show further mistakes.
        foreach (var stray in Files.All.Where(
            file => file is { Chapter: null, Area: not (ContentFile.Shared or ContentFile.BuiltInArea) }))
            Report.Error(stray.Place, "expected this file under shared, builtin or a folder such as chapter1");

        var (views, pieces) = (Sheet.ReadAll(Files, FileRole.View, Report), Sheet.ReadAll(Files, FileRole.Piece, Report));
        // Drawings must know from the start which files are used as art, because those are split
        // whole and the others for their pictures alone. Paths that lead to no file drop out here.
        var art = views.Concat(pieces)
            .SelectMany(sheet => sheet.Mentions("art").Select(path => Files.Find(sheet.File.Folder, path)));
        var drawings = new Drawings(Files, art.OfType<ContentFile>().ToHashSet(), Report, cache);
        var builder = new ViewBuilder(views, pieces, drawings, new ComponentTypes(options.AllAssemblies), Report);
        Templates = new TemplateAssembler(views, builder, Report).Assemble();
        Sounds = new SoundLibrary(Files, Ids, Report, cache);

        var finder = new PictureFinder(drawings);
        var texts = new TextSheets(Tables, Ids, finder, Templates, Report);
        texts.ReadAll(Files);
        pictures = Files.All.Select(file => file.Area).Distinct().ToDictionary(area => area, area => finder.Exported(area, Report));
        // The line above makes an entry for every area that has a file, which this indexing relies
        // on. An item's picture replaces an exported one of the same name.
        texts.ItemPictures.ForEach(item => pictures[item.Area][item.Artwork.Name] = item.Artwork);
        Resolve(new Binder.Sources(Templates, finder, new Placer(finder, Report), Sounds, Ids, Report));

        Walkthrough = WalkthroughStep.ReadAll(Files, Report);
        hints = new Hints(Tables, Templates, Report);
        hints.AddAll(Walkthrough);
    }

    public Report Report { get; }

    /// <summary>Where the drawings and sounds were rendered.</summary>
    public ResultCache Cache { get; }

    public ContentFiles Files { get; }

    /// <summary>
    /// Set by its initialiser, so it exists before the constructor's body hands it to the tables,
    /// sounds and texts.
    /// </summary>
    public KnownIds Ids { get; } = new();

    public Tables Tables { get; }

    public IReadOnlyList<TemplateModel> Templates { get; }

    /// <summary>The steps of all chapters, each chapter's in order.</summary>
    public IReadOnlyList<WalkthroughStep> Walkthrough { get; }

    internal SoundLibrary Sounds { get; }

    /// <summary>The pictures that code can load by name from an area's bundle.</summary>
    public IEnumerable<Artwork> PicturesOf(string area) => (pictures.GetValueOrDefault(area) ?? []).Values
        .Concat(hints.Pictures.Where(hint => hint.Area == area).Select(hint => HintPicture.Cut(hint.Name, hint.Subject)));

    /// <summary>
    /// Turns the assembled nodes into their final form in place; it returns nothing, and the
    /// templates hold the result.
    /// </summary>
    private void Resolve(Binder.Sources sources)
    {
        var nodes = Templates.SelectMany(template => template.Root.Tree);
        // All nodes of all templates are settled in a pass of their own before the first one is
        // placed or bound.
        nodes.ToList().ForEach(Graphics.Settle);
        foreach (var node in nodes)
        {
            sources.Placer.Place(node);
            // Nodes of an incomplete view are still placed and completed, but their components are
            // not bound.
            if (!node.View.IsIncomplete)
                new Binder(node, sources).BindComponents();
            Graphics.Complete(node);
        }
    }
}
