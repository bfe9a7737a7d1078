using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TenthDoor.Packer;

/// <summary>The game's twelve tables, filled row by row.</summary>
public sealed class Tables
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The columns, with the key first; # marks an integer and [] a list of texts.</summary>
    private static readonly Dictionary<string, string[]> Columns = new()
    {
        ["BagItem"] = ["Name", "ID", "Type", "PicName", "BigPicName", "Dis", "HostCompound#", "SecondaryCompound[]", "CompoundName",
            "RefuseWith[]", "RefuseText[]", "Wants"],
        ["ChatData"] = ["ID", "ChatIDS[]"],
        ["ChatTexts"] = ["ID", "Ch", "En", "Ja", "RoleID", "FaceType", "Shake"],
        ["RoleData"] = ["ID", "NameID"],
        ["SkipGold"] = ["SkipID", "Gold#", "Des"],
        ["TaskConfig"] = ["TaskID", "ShowCondition", "Complete", "LanguageID", "Des", "Des2"],
        ["AnalysisLevel"] = ["KeyPoint", "Level#"],
        ["InterstitialAdConfig"] = ["condition", "ID", "isPay#"],
        ["LanguageText"] = ["ID", "Ch", "En", "Ja"],
        ["TipConfig"] = ["ID", "PicName", "UseGold#", "UseGold_Free#", "Condition", "InScene", "Des"],
        ["Tipsword"] = ["ID", "TextCN", "TextEN", "TextJP"],
        ["NeedSkipTip"] = ["ID", "Condition", "CloseTips"],
    };

    /// <summary>What the keys of a table are ids of, where content may refer to them.</summary>
    private static readonly Dictionary<string, string> KeyKinds = new()
    {
        ["BagItem"] = nameof(IdKind.Item),
        ["ChatData"] = nameof(IdKind.Dialogue),
        ["LanguageText"] = nameof(IdKind.Text),
        ["RoleData"] = TextSheets.Role,
    };

    private readonly Dictionary<string, JsonArray> rows = Columns.Keys.ToDictionary(name => name, _ => new JsonArray());

    /// <summary>The file that wrote each row, in the same order.</summary>
    private readonly Dictionary<string, List<string>> origins = Columns.Keys.ToDictionary(name => name, _ => new List<string>());
    private readonly KnownIds ids;

    internal Tables(KnownIds ids) => this.ids = ids;

    public static IEnumerable<string> Names => Columns.Keys;

    public IEnumerable<JsonObject> this[string table] => rows[table].Cast<JsonObject>();

    /// <param name="rest">The other columns in order: texts, integers and arrays of texts. Those left out are empty.</param>
    internal void Add(string table, Yaml key, params object?[] rest)
    {
        if (table != "NeedSkipTip")
            ids.Define(KeyKinds.GetValueOrDefault(table, $"{table} row"), key);

        object?[] values = [key.Text, .. rest];
        origins[table].Add(key.Place.File);
        rows[table].Add(new JsonObject(Columns[table].Select((column, index) =>
            KeyValuePair.Create(Plain(column), Cell(column, values.ElementAtOrDefault(index))))));
    }

    internal void AddRaw(string table, YamlMap row)
    {
        row.Only([.. Columns[table].Select(Plain)]);
        Add(table, row.Require(Columns[table][0]), [.. Columns[table].Skip(1).Select(object? (column) => column[^1] switch
        {
            '#' => row[Plain(column)]?.Integer,
            ']' => row[Plain(column)]?.Items.Select(item => item.Text).ToArray(),
            _ => row[column]?.Text,
        })]);
    }

    /// <summary>Every row in its written form, with its table and the file that wrote it, in order.</summary>
    internal IEnumerable<(string Table, string Row, string File)> Rows => rows.SelectMany(table =>
        table.Value.Zip(origins[table.Key], (row, file) => (table.Key, row!.ToJsonString(Readable), file)));

    internal IEnumerable<PackedAsset> Pack() => Pack(Rows.Select(row => (row.Table, row.Row)));

    /// <summary>The tables' assets, made from rows in their written form, each table's in order.</summary>
    internal static IEnumerable<PackedAsset> Pack(IEnumerable<(string Table, string Row)> written)
    {
        var all = written.ToLookup(row => row.Table, row => JsonNode.Parse(row.Row));
        return Columns.Keys.Select(table => PackedAsset.OfText(table,
            new JsonObject { [char.ToLowerInvariant(table[0]) + table[1..]] = new JsonArray([.. all[table]]) }.ToJsonString(Readable)));
    }

    private static string Plain(string column) => column.TrimEnd('#', '[', ']');

    private static JsonNode? Cell(string column, object? value) => column[^1] switch
    {
        '#' => (int?)value ?? 0,
        ']' => new JsonArray([.. ((string[]?)value ?? []).Select(text => (JsonNode)text)]),
        _ => (string?)value ?? "",
    };
}
