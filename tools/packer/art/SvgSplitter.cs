/*
 * Turns an SVG into a Drawing: a tree of shapes for its named elements, and a list of separate
 * pictures. Split sorts the top-level members, ReadNode descends through the tree, and ReadPicture
 * makes one flat shape. Each gets its ink from Record, which builds a small SVG of the chosen
 * elements and their ancestors and renders it through the cache. All edits are made to copies, so
 * the source tree stays whole for the next recording, and the pieces share the drawing's
 * coordinates.
 */
using System.Xml.Linq;

namespace TenthDoor.Packer;

/// <summary>Takes a drawing apart: each run of unnamed elements is recorded by itself, inside copies of its ancestors.</summary>
internal sealed class SvgSplitter
{
    private static readonly string[] Groups = ["g", "a"];
    private static readonly string[] Figures = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];
    /// <summary>
    /// Parts skips elements of other kinds, such as defs, when it lists children to draw;
    /// definitions reach a recording through the references to them.
    /// </summary>
    private static readonly string[] Painted = [.. Groups, .. Figures, "use", "svg"];

    private readonly SvgSource source;
    private readonly ResultCache cache;
    private readonly Box viewBox;
    /// <summary>
    /// Copied into each recording, because a rule may apply to whichever elements are drawn there.
    /// </summary>
    private readonly List<XElement> styles;

    private SvgSplitter(SvgSource source, ResultCache cache)
    {
        this.source = source;
        this.cache = cache;
        viewBox = BoxOf(source.Root, "viewBox")
            ?? throw new ContentException(source.PlaceOf(source.Root), "expected viewBox=\"x y width height\"");
        styles = [.. source.Root.Descendants(SvgSource.Svg + "style")];
    }

    /// <param name="picturesOnly">No view uses the drawing, so its top-level elements are pictures.</param>
    public static Drawing Split(SvgSource source, bool picturesOnly, ResultCache cache) =>
        new SvgSplitter(source, cache).Split(picturesOnly);

    private static bool IsGroup(XElement element) => Groups.Contains(element.Name.LocalName);

    private static bool IsNamed(XElement element) => SvgSource.IdOf(element) is not null;

    /// <summary>
    /// Only a direct child of the root qualifies; deeper down, 'pictures' is an ordinary name. The
    /// root itself must not be passed, as it has no parent.
    /// </summary>
    private static bool IsShelf(XElement element) => SvgSource.IdOf(element) == "pictures" && element.Parent!.Parent is null;

    private static bool IsHidden(XElement element) => IsNamed(element) && (string?)element.Attribute("display") == "none";

    private static IEnumerable<XElement> Parts(XElement parent) => parent.Elements().Where(e => Painted.Contains(e.Name.LocalName));

    /// <summary>In paint order: the nearest named elements below, and the largest unnamed ones that hold none.</summary>
    private static IEnumerable<XElement> Members(XElement parent) =>
        Parts(parent).SelectMany(part => !IsNamed(part) && IsGroup(part) && Members(part).Any(IsNamed) ? Members(part) : [part]);

    private Drawing Split(bool picturesOnly)
    {
        // An unnamed group is opened only when it holds a named element: a group of a path and
        // 'arm' gives the path and 'arm', while a group of two unnamed paths stays one member.
        var top = Members(source.Root).ToList();
        // Members of the shelf are pictures in either mode; other top-level elements only when no
        // view uses the drawing. Unnamed ones are dropped.
        var pictures = top.SelectMany(part => IsShelf(part) ? Members(part) : picturesOnly ? [part] : []).Where(IsNamed).ToList();
        // With no named picture to offer, the whole drawing becomes a single picture under the
        // file's name.
        if (picturesOnly && pictures.Count == 0)
            return new Drawing(source.File, Blank(), [WholeFile()]);
        return new Drawing(source.File, picturesOnly ? Blank() : ReadNode(source.Root, source.File.Name),
            [.. pictures.Select(ReadPicture)]);

        Shape Blank() => new(source.File.Name, source.File.Place, viewBox);
        Shape WholeFile() => Blank() with { Artwork = Record(top).Cut(source.File.Name, viewBox, Visible) };
    }

    private Shape ReadPicture(XElement element)
    {
        var name = SvgSource.IdOf(element)!;
        var layer = Record([element]);
        // A written data-box wins over the measured ink, and it alone lets an empty picture
        // through.
        var box = BoxOf(element, "data-box") ?? layer.Bounds ?? throw Shapeless(element);
        // The limit is the ink itself, so a picture is not cut at the view box. Without ink, an
        // empty artwork of the box's size stands in.
        var artwork = layer.Cut(name, box, ink => ink) ?? Artwork.Record(name, box.Size, default, _ => { });
        return new Shape(name, source.PlaceOf(element), box) { Artwork = artwork };
    }

    private Shape ReadNode(XElement element, string name)
    {
        var isRoot = element == source.Root;
        var members = isRoot || IsGroup(element) ? Members(element).Where(member => !IsShelf(member)).ToList() : [];
        // Unnamed elements before the first named one lie beneath all children, so they become the
        // node's own artwork. Later runs must be children to keep the paint order: path, 'arm',
        // path gives own ink, then 'arm', then 'name~1'.
        var leading = members.TakeWhile(member => !IsNamed(member)).ToList();
        var own = Record(isRoot || IsGroup(element) ? leading : [element]);
        var children = new List<Shape>();
        for (int next = leading.Count, runs = 0; next < members.Count;)
        {
            var run = members.Skip(next).TakeWhile(member => !IsNamed(member)).ToList();
            if (run.Count == 0)
                children.Add(ReadNode(members[next], SvgSource.IdOf(members[next])!));
            else if (Record(run) is { Bounds: { } ink } layer)
                children.Add(Anonymous($"{name}~{++runs}", run[0], layer, Visible(ink)));
            // An empty run means that a named member was read, which still has to advance by one
            // or the loop would not end.
            next += Math.Max(1, run.Count);
        }

        var bounds = Box.Around(children.Select(child => (Box?)child.Box).Append(own.Bounds));
        // The root always takes the view box. Other nodes take their data-box, then the area of
        // their ink and children, then the view box when there is neither.
        var box = isRoot ? viewBox : BoxOf(element, "data-box") ?? (bounds is { } some ? Visible(some) : viewBox);
        return new Shape(name, source.PlaceOf(element), box)
        {
            Artwork = own.Cut(name, box, Visible),
            Pivot = NumbersOf(element, "data-pivot", "x y") is [var x, var y] ? box.ShareOf(new Vector2(x, y)) : null,
            IsHidden = IsHidden(element),
            Children = children,
        };
    }

    private Shape Anonymous(string name, XElement first, Layer layer, Box box) =>
        new(name, source.PlaceOf(first), box) { Artwork = layer.Cut(name, box, Visible) };

    /// <summary>
    /// Cuts a box to the view box, unless nothing with an area would remain. In a view 100 wide, a
    /// box from 90 to 120 ends at 100, but one from 200 to 220 is kept whole.
    /// </summary>
    private Box Visible(Box box) => box.Within(viewBox) is { Size: { X: > 0, Y: > 0 } } inside ? inside : box;

    private Layer Record(List<XElement> parts)
    {
        if (parts.Count == 0)
            return Layer.Empty;

        // Ancestors are kept for the transforms, opacity and inherited styles that they pass on to
        // the parts.
        var ancestors = parts.SelectMany(part => part.Ancestors()).ToHashSet();
        var svg = Copy(source.Root);
        // Without a viewBox nothing is shifted or scaled, so the recording keeps the drawing's own
        // coordinates. Visible overflow keeps ink that lies outside the page.
        svg.SetAttributeValue("viewBox", null);
        svg.SetAttributeValue("width", viewBox.Size.X);
        svg.SetAttributeValue("height", viewBox.Size.Y);
        svg.SetAttributeValue("overflow", "visible");
        // The references in `svg` are rewritten while the arguments are evaluated, before the defs
        // element is inserted.
        svg.AddFirst(new XElement(SvgSource.Svg + "defs", styles, source.ImportDefinitions(svg)));
        try
        {
            return Layer.Of(svg.ToString(SaveOptions.DisableFormatting), cache);
        }
        catch (Exception fault) when (fault is not IOException)
        {
            // Faults in reading or writing files pass through unchanged, as they say nothing about
            // the element.
            throw new ContentException(source.PlaceOf(parts[0]), $"this element, or one after it, cannot be drawn: {fault.Message}");
        }

        XElement Copy(XElement element)
        {
            // An ancestor is rebuilt with just the children that lead to a part; a part is copied
            // with all its content.
            var copy = ancestors.Contains(element)
                ? new XElement(element.Name, element.Attributes(), Parts(element).Where(IsKept).Select(Copy))
                : KeepMarkers(new XElement(element));
            // A hidden element is still recorded, since its Shape carries the flag. Left in place,
            // the attribute would leave it without ink or bounds.
            if (IsHidden(element))
                copy.SetAttributeValue("display", null);
            return copy;
        }

        bool IsKept(XElement element) => ancestors.Contains(element) || parts.Contains(element);
    }

    /// <summary>A shape with neither fill nor stroke would be left out; made transparent, it still counts for the bounds.</summary>
    private static XElement KeepMarkers(XElement tree)
    {
        foreach (var element in tree.DescendantsAndSelf().Where(element => Figures.Contains(element.Name.LocalName)))
        {
            // Looks at the element's own attributes alone, not at inherited values or styles. The
            // tree is changed in place, so it must be a copy.
            if ((string?)element.Attribute("fill") == "none" && (string?)element.Attribute("stroke") is null or "none")
            {
                element.SetAttributeValue("fill", "#000");
                element.SetAttributeValue("fill-opacity", 0);
            }
        }

        return tree;
    }

    private Box? BoxOf(XElement element, string attribute) => Box.Of(NumbersOf(element, attribute, "x y width height"));

    /// <summary>
    /// A missing attribute gives null, but a malformed one throws: "0 0 24" has three numbers where
    /// a viewBox needs four.
    /// </summary>
    private float[]? NumbersOf(XElement element, string attribute, string form) => (string?)element.Attribute(attribute) switch
    {
        null => null,
        var text when Yaml.ParseNumbers(text) is { } numbers && numbers.Length == form.Split(' ').Length => numbers,
        _ => throw new ContentException(source.PlaceOf(element), $"expected {attribute}=\"{form}\""),
    };

    private ContentException Shapeless(XElement element) =>
        new(source.PlaceOf(element), $"the picture '{SvgSource.IdOf(element)}' is empty: draw it, or give it a data-box");
}
