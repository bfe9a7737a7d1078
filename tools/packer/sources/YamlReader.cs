/*
 * Turns YAML text into a tree of Yaml values that know their lines. Parse makes a reader for one
 * text, and Read descends recursively through ReadList and ReadMap, each of which consumes the
 * parser's events up to its own end event. The parser's position and the anchors are shared by the
 * whole descent, so nodes must be read in document order.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace TenthDoor.Packer;

public sealed class YamlReader
{
    private readonly Parser parser;
    private readonly string file;
    private readonly Dictionary<AnchorName, Yaml> anchors = [];

    private YamlReader(string text, string file)
    {
        parser = new Parser(new StringReader(text));
        this.file = file;
    }

    private Place Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    /// <exception cref="ContentException">The text is not YAML, or repeats a key.</exception>
    public static Yaml Parse(string text, string file)
    {
        var reader = new YamlReader(text, file);
        try
        {
            return reader.ReadDocument();
        }
        catch (Exception fault) when (fault is YamlException or InvalidOperationException)
        {
            // An InvalidOperationException carries no position, so the line of the current event
            // is used.
            var place = fault is YamlException { End.Line: var line } ? new Place(file, (int)line) : reader.Here;
            throw new ContentException(place, $"not valid YAML: {fault.Message.TrimEnd('.')} "
                + "(quote a value that starts with @ or *, holds ': ', or holds braces or brackets inside [ ] or { })");
        }
    }

    private Yaml ReadDocument()
    {
        parser.Consume<StreamStart>();
        // A text without a document becomes an unquoted empty scalar, which callers can read as an
        // empty map or list.
        if (!parser.TryConsume<DocumentStart>(out _))
            return new YamlScalar(new Place(file), "");

        var root = Read();
        parser.Consume<DocumentEnd>();
        // A second document fails here, because the stream must end after the first.
        parser.Consume<StreamEnd>();
        return root;
    }

    private Yaml Read()
    {
        // Accept only peeks, which keeps the anchor at hand after the value's events are consumed.
        parser.Accept<NodeEvent>(out var start);
        var place = Here;
        // An alias yields the same object that its anchor stored, so later messages name the
        // anchor's line.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(place, $"put '*{alias.Value}' in quotes");

        Yaml value = parser.TryConsume<Scalar>(out var scalar)
            ? new YamlScalar(place, scalar.Value, scalar.Style != ScalarStyle.Plain)
            : parser.TryConsume<SequenceStart>(out _) ? ReadList(place)
            : ReadMap(place);
        // Stored only once the value is complete, so an alias inside its own anchor counts as
        // unknown.
        if (start is { Anchor.IsEmpty: false })
            anchors[start.Anchor] = value;
        return value;
    }

    private YamlList ReadList(Place place)
    {
        var elements = new List<Yaml>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            elements.Add(Read());
        return new YamlList(place, elements);
    }

    private YamlMap ReadMap(Place place)
    {
        parser.Consume<MappingStart>();
        var entries = new List<(YamlScalar, Yaml)>();
        var seen = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var read = Read();
            var key = read as YamlScalar ?? throw read.Expected("a plain key");
            // Only << may repeat; its entries are stored like the others.
            if (!seen.Add(key.Value) && key.Value != "<<")
                throw key.Mistake($"the key '{key.Value}' is written twice in this map");
            entries.Add((key, Read()));
        }

        return new YamlMap(place, entries);
    }
}
