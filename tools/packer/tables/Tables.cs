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
        ["BagItem"] = ["Name", "ID", "Type", "PicName", "BigPicName", "Dis", "HostCompound#", "SecondaryCompound[]", "CompoundName"],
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

    internal IEnumerable<PackedAsset> Pack() => rows.Select(table => PackedAsset.OfText(table.Key,
        new JsonObject { [char.ToLowerInvariant(table.Key[0]) + table.Key[1..]] = table.Value.DeepClone() }.ToJsonString(Readable)));

    private static string Plain(string column) => column.TrimEnd('#', '[', ']');

    private static JsonNode? Cell(string column, object? value) => column[^1] switch
    {
        '#' => (int?)value ?? 0,
        ']' => new JsonArray([.. ((string[]?)value ?? []).Select(text => (JsonNode)text)]),
        _ => (string?)value ?? "",
    };
}
