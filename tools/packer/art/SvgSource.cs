/*
 * Loads one SVG file, checks it, and resolves ids in the file itself first and then in its
 * libraries. The constructor needs two passes: the first fills `ids`, the second looks up each
 * reference. Bad XML or a wrong root throws, while forbidden elements, repeated ids and unknown
 * references go to the report. ImportDefinitions later lets a piece of the file be drawn alone, by
 * collecting what it refers to.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TenthDoor.Packer;

/// <summary>A parsed and checked SVG file, which looks in the files of definitions around it for the ids that it lacks.</summary>
internal sealed partial class SvgSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> ids = [];
    private readonly IReadOnlyList<SvgSource> libraries;

    /// <param name="libraries">Nearest first.</param>
    public SvgSource(ContentFile file, IReadOnlyList<SvgSource> libraries, Report report)
    {
        File = file;
        this.libraries = libraries;
        Root = Parse(file);
        foreach (var element in Root.DescendantsAndSelf())
        {
            // A file without xmlns has elements in no namespace; moving them lets look-ups by
            // `Svg` plus a name find them.
            if (element.Name.Namespace == XNamespace.None)
                element.Name = Svg + element.Name.LocalName;
            if (element.Name.LocalName is "text" or "image")
                report.Error(PlaceOf(element), $"<{element.Name.LocalName}> is not allowed: draw paths, or use a text node");
            // The first element keeps a repeated id, so references lead to that one.
            if (IdOf(element) is { } id && !ids.TryAdd(id, element))
                report.Error(PlaceOf(element), $"the id '{id}' is already used on line {PlaceOf(ids[id]).Line}");
        }

        // A reference may stand before its definition, so this check has to wait until `ids` is
        // complete.
        foreach (var element in Root.Descendants())
        {
            foreach (var id in References(element).Where(id => Find(id) is null))
            {
                var known = libraries.Prepend(this).SelectMany(source => source.ids.Keys);
                report.Error(PlaceOf(element), $"nothing is defined as '#{id}'{Spelling.Suggest(id, known)}");
            }
        }
    }

    public ContentFile File { get; }

    public XElement Root { get; }

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    public Place PlaceOf(XElement element) => new(File.Path, ((IXmlLineInfo)element).LineNumber);

    /// <summary>
    /// Copies of all that <paramref name="content"/> refers to, directly or not. The same id may mean different things in
    /// different files, so each copy gets a new one, and the references in <paramref name="content"/> are rewritten to match.
    /// </summary>
    public List<XElement> ImportDefinitions(XElement content)
    {
        // Keyed by element rather than by id, since two files may use one id for different things.
        var names = new Dictionary<XElement, string>();
        var copies = new List<XElement>();
        Rewrite(content, this);
        return copies;

        void Rewrite(XElement tree, SvgSource home)
        {
            foreach (var attribute in tree.DescendantsAndSelf().Attributes().Where(MayRefer))
                attribute.Value = Reference()
                    .Replace(attribute.Value, match => Import(match.Groups["id"].Value, home) ?? match.Value);
        }

        string? Import(string id, SvgSource home)
        {
            // The file that holds the reference is asked first, then this one. Null leaves the
            // reference as it was written.
            if ((home.Find(id) ?? Find(id)) is not var (original, source))
                return null;
            if (names.TryGetValue(original, out var known))
                return known;

            // The name is stored before the copy is rewritten, which ends cycles: if a refers to b
            // and b to a, they become #_0 and #_1, and the way back to a finds #_0.
            var name = names[original] = $"#_{names.Count}";
            var copy = new XElement(original);
            // Inner ids would repeat across copies. A reference to an inner element imports that
            // element separately.
            copy.Descendants().Attributes("id").Remove();
            copy.SetAttributeValue("id", name[1..]);
            copies.Add(copy);
            Rewrite(copy, source);
            return name;
        }
    }

    private static XElement Parse(ContentFile file)
    {
        try
        {
            var root = XDocument.Parse(System.IO.File.ReadAllText(file.Path), LoadOptions.SetLineInfo).Root!;
            return root.Name.LocalName == "svg" ? root : throw new ContentException(file.Place, "expected <svg> as the root");
        }
        catch (XmlException fault)
        {
            throw new ContentException(new Place(file.Path, fault.LineNumber), $"not valid XML: {fault.Message}");
        }
    }

    private static bool MayRefer(XAttribute attribute) => attribute.Name.LocalName == "href" || attribute.Value.Contains("url(");

    private static IEnumerable<string> References(XElement element) =>
        element.Attributes().Where(MayRefer).SelectMany(a => Reference().Matches(a.Value)).Select(match => match.Groups["id"].Value);

    /// <summary>
    /// The match includes the # but not the `url(` before it, so a replacement must bring its own
    /// #. A colour such as #fff would match too, which is why MayRefer filters the attributes
    /// first.
    /// </summary>
    [GeneratedRegex("""(?<=^|url\(\s*['"]?)#(?<id>[^'")\s]+)""")]
    private static partial Regex Reference();

    private (XElement Element, SvgSource Source)? Find(string id) =>
        libraries.Prepend(this).FirstOrDefault(source => source.ids.ContainsKey(id)) is { } home ? (home.ids[id], home) : null;
}
