/*
 * Fills the tables from the text files, section by section and entry by entry. ReadAll sends each
 * section to ReadSection, which picks a reader for its entries, and most readers also enter
 * translations through AddText. Each entry runs in its own Report.Attempt, so one mistake does not
 * stop its neighbours. References to roles, items and texts are only collected on the way and
 * checked after the last file, which lets content use an id before the line that defines it.
 */
namespace TenthDoor.Packer;

/// <summary>Reads every <c>text.yaml</c> into the tables.</summary>
internal sealed class TextSheets(Tables tables, KnownIds ids, PictureFinder pictures, IReadOnlyList<TemplateModel> templates,
    Report report)
{
    /// <summary>
    /// The kind under which Tables defines the keys of RoleData, so that the speakers of dialogue
    /// lines can be checked against them.
    /// </summary>
    public const string Role = "Role";

    /// <summary>
    /// Content may write the name or the code; the table and the checks in ReadItem use the code.
    /// </summary>
    private static readonly Dictionary<string, string> ItemTypes = new()
    {
        ["plain"] = "0",
        ["popup"] = "1",
        ["tip"] = "2",
        ["combine"] = "3",
        ["split"] = "4",
    };

    private static readonly Dictionary<string, string> Faces = new() { ["angry"] = "1", ["1"] = "1", ["normal"] = "", ["0"] = "" };

    /// <summary>
    /// Ids that entries mention, with the kind each must have; ReadAll checks them at its end.
    /// </summary>
    private readonly List<(string Kind, Yaml Id)> references = [];

    // Areas packed without their views, whose popup items cannot be matched to a view yet.
    private IReadOnlySet<string> leftOut = new HashSet<string>();

    /// <summary>The pictures that items name, with the area whose bundle must hold each.</summary>
    public List<(string Area, Artwork Artwork)> ItemPictures { get; } = [];

    public void ReadAll(ContentFiles files)
    {
        // Must be set before any item is read, because ReadItem consults it for popup items.
        leftOut = files.AreasLeftOut;
        foreach (var file in files.Of(FileRole.Texts))
        {
            report.Attempt(() =>
            {
                foreach (var (section, body) in file.ReadYaml().Map.Entries)
                    report.Attempt(() => ReadSection(file, section, body));
            });
        }

        references.ForEach(reference => report.Attempt(() => ids.Check(reference.Kind, reference.Id, report)));
    }

    private void ReadSection(ContentFile file, YamlScalar section, Yaml body)
    {
        // A section named exactly like a table holds raw rows with that table's own columns, and
        // skips the readers below.
        if (Tables.Names.Contains(section.Value))
        {
            foreach (var row in body.Items)
                report.Attempt(() => tables.AddRaw(section.Value, row.Map));
            return;
        }

        var read = section.OneOf("section", new Dictionary<string, Action<Yaml, Yaml>>
        {
            ["texts"] = (id, entry) => AddText(id, entry),
            ["dialogues"] = ReadDialogue,
            ["items"] = (id, entry) => ReadItem(file, id, entry.Map),
            ["roles"] = ReadRole,
            ["skips"] = (id, gold) => tables.Add("SkipGold", id, gold.Integer),
            ["tasks"] = (id, entry) => ReadTask(id, entry.Map),
        });
        foreach (var (id, entry) in body.Map.Entries)
            report.Attempt(() => read(id, entry));
    }

    // A faulty text is still entered, so that its users do not report it as unknown too.
    private string[] AddText(Yaml id, Yaml entry, params string[] otherKeys)
    {
        string[] texts = ["", "", ""];
        report.Attempt(() => texts = Translations.Of(entry, otherKeys));
        tables.Add("LanguageText", id, [.. texts]);
        return texts;
    }

    private void ReadRole(Yaml id, Yaml entry)
    {
        tables.Add("RoleData", id, id.Text);
        AddText(id, entry);
    }

    private void ReadTask(Yaml id, YamlMap task)
    {
        // Task 5 gets its text under the id Task_5, on the same line as the task.
        var textId = id.With($"Task_{id.Text}");
        tables.Add("TaskConfig", id, task.Require("show").Text, task.Require("done").Text, textId.Text);
        AddText(textId, task, "show", "done");
    }

    private void ReadDialogue(Yaml id, Yaml lines)
    {
        // A dialogue "intro" with two lines gets the line ids intro_1 and intro_2. Without lines
        // it throws before its row is added.
        var lineIds = lines.Items.Select((_, index) => $"{id.Text}_{index + 1}").ToArray();
        tables.Add("ChatData", id, [lineIds.Length > 0 ? lineIds : throw id.Mistake("expected at least one line")]);
        foreach (var (lineId, line) in lineIds.Zip(lines.Items))
            report.Attempt(() => ReadLine(line.With(lineId), line.Map));
    }

    private void ReadLine(Yaml id, YamlMap line)
    {
        // A missing speaker and "none" both leave the role empty.
        var who = line["who"] is { Text: not "none" } speaker ? speaker : line.With("");
        references.Add((Role, who));
        tables.Add("ChatTexts", id, [
            .. Translations.Of(line, "who", "face", "shake"), who.Text,
            line["face"]?.OneOf("face", Faces), line["shake"]?.Flag == true ? "1" : "",
        ]);
    }

    private void ReadItem(ContentFile file, Yaml id, YamlMap item)
    {
        var (picture, big, partners, result) = (item["picture"] ?? id, item["big"], item["with"]?.Items ?? [], item["makes"]);
        // A pair's own reason for not combining, and what a combine item says while its partners are not all at hand.
        var (refusals, wants) = (item["refuse"]?.Map.Entries ?? [], item["wants"]);
        // Without a written type, partners make it a combine item, a big picture alone a tip, and
        // neither a plain one. Popup and split must be written out. A number passes as it is if it
        // is a known code.
        var type = item["type"] switch
        {
            null => ItemTypes[partners.Count > 0 ? "combine" : big is null ? "plain" : "tip"],
            var number when ItemTypes.ContainsValue(number.Text) => number.Text,
            var name => name.OneOf("item type", ItemTypes),
        };
        // The values follow the column order of BagItem. The last two lists run in parallel: each
        // refused item and its text share an index. Item "key" of chapter 2 gets the ID M2_key.
        tables.Add("BagItem", id, $"M{file.Chapter}_{id.Text}", type, picture.Text, big?.Text, item["zh"]?.Text,
            partners.Count > 0 ? 1 : 0, partners.Select(partner => partner.Text).ToArray(), result?.Text,
            refusals.Select(refusal => refusal.Key.Text).ToArray(), refusals.Select(refusal => refusal.Value.Text).ToArray(), wants?.Text);
        AddText(id, item, "type", "picture", "big", "with", "makes", "refuse", "wants");
        // OfType drops a missing result, and wants in the next statement, so only ids that were
        // written are checked.
        references.AddRange(partners.Append(result).Concat(refusals.Select(refusal => refusal.Key)).OfType<Yaml>()
            .Select(other => (nameof(IdKind.Item), other)));
        references.AddRange(refusals.Select(refusal => refusal.Value).Append(wants).OfType<Yaml>().Select(line => (nameof(IdKind.Text), line)));
        // Each picture has its own attempt, so a missing one is reported without skipping the
        // checks below.
        foreach (var name in new[] { picture, big }.OfType<Yaml>())
            report.Attempt(() => ItemPictures.Add((file.Area, pictures.Find(name, file))));

        // These checks come after the row and its text are added, so a faulty item is still
        // defined for those that refer to it. The first one to fail ends the item, so it reports
        // one of these mistakes at a time.
        if (type == ItemTypes["popup"] && !leftOut.Contains(file.Area) && !templates.Any(template => template.Area == file.Area && template.Name == id.Text))
            throw id.Mistake($"a popup item needs a view named '{id.Text}' with 'template: true'");
        if (type == ItemTypes["tip"] && big is null)
            throw id.Mistake("a tip item needs a 'big' picture");
        // The type is a code by now, so an item that writes 3 is held to the same rule as one that
        // writes "combine".
        if (type == ItemTypes["combine"] && (partners.Count is not (1 or 2) || result is null))
            throw id.Mistake("a combine item needs one or two items in 'with', and 'makes'");
        if (wants is not null && type != ItemTypes["combine"])
            throw wants.Mistake("only a combine item has 'wants'");
    }
}
