/*
 * Checks how a chapter's folders of scenes, drawings, texts and walkthrough steps become
 * templates, pictures and tables. The constructor writes a chapter of two scenes with names that
 * clash on purpose, and the tests add files, call Pack and load the results from the bundles by
 * name. Later tests cover what is rewritten on a second pack and how one content folder is laid
 * over another; that last one reads the ContentModel directly and packs nothing.
 */
using System.Text.Json.Nodes;
using TenthDoor.Packer;

namespace TenthDoor.Tools.Tests;

public sealed class ChapterTests : PackerTest
{
    private const string Words = "zh: 一, en: One, ja: いち";

    public ChapterTests()
    {
        Write("chapter1/chapter.yaml", "components: [Probe]");
        // The lid exists in the hall, in its Box and in the yard, so this list shows which one a
        // bare or a prefixed name finds. The coin exists in the yard alone, and Mission1 is the
        // chapter's root.
        Write("chapter1/01-hall/hall.yaml",
            "name: M1_1\ncomponents: { Probe: { m_Nodes: [lid, Box/lid, M1_2/lid, coin, Mission1] } }");
        Write("chapter1/01-hall/hall.svg", Svg($"""<g id="chest">{Squares("lid")}</g>"""));
        Write("chapter1/01-hall/box.yaml", "name: Box\ncomponents: [PopBase]");
        Write("chapter1/01-hall/box.svg", Svg(Squares("lid")));
        // The alcove includes Shelf by its name, not by its file.
        Write("chapter1/01-hall/alcove.yaml", "nodes: { niche: { include: Shelf } }");
        Write("chapter1/01-hall/shelf.yaml", "name: Shelf\nchildren: { board: {} }");
        Write("chapter1/02-yard/yard.yaml", "name: M1_2\nnodes: { coin: { active: false } }");
        Write("chapter1/02-yard/yard.svg",
            Svg(Squares("lid") + """<circle id="coin" cx="900" cy="300" r="30" fill="#f00"/>""", "0 0 1136 640"));
        // Marked as a template, the letter is loaded by itself and does not join the scenes under
        // Mission1.
        Write("chapter1/02-yard/letter.yaml", "template: true");
    }

    [Fact]
    public void ScenesJoinIntoOneTemplateAndNamesAreSoughtNearestFirst()
    {
        Pack();
        var chapter = Node.Assemble("unwoken", null, node => node.Active = false);
        var root = Load<Template>("chapter1_prefab", "Mission1")!.Instantiate(chapter);

        // Box and Shelf are absent here because they hang deeper: Box under the hall's Pop, where
        // it starts inactive, and Shelf's board inside the alcove's niche.
        Assert.Equal(["M1_1", "alcove", "M1_2"], root.Children.Select(node => node.Name));
        Assert.False(root.Find("M1_1/Pop/Box")!.Active);
        Assert.NotNull(root.Find("alcove/niche/board"));
        // Expected in the order of m_Nodes. The bare lid is the hall's own and not the one in Box
        // or the yard; coin is not in the hall, so the search goes on to the yard and finds it
        // although it is inactive.
        Assert.Equal(
            [root.Find("M1_1/chest/lid")!, root.Find("M1_1/Pop/Box/lid")!, root.Find("M1_2/lid")!, root.Find("M1_2/coin")!, root],
            root.Find("M1_1")!.Require<Probe>().m_Nodes);
        Assert.NotNull(Load<Template>("chapter1_prefab", "letter"));
    }

    [Fact]
    public void ARoomNamedInWordsIsKnownByItsPieceAndComesBeforeItsSceneViews()
    {
        Write("shared/pieces/room.yaml", "components: [Probe]");
        // The room key, which uses the shared piece, marks this scene as the room. By file name
        // door.yaml would come before square.yaml, so the order asserted below cannot come from
        // sorting.
        Write("chapter1/03-square/square.yaml", "name: M1_3_广场\nroom: {}");
        Write("chapter1/03-square/door.yaml", "name: M1_3_Door\ncomponents: [Probe]");

        Pack();
        Assert.Equal(["M1_1", "alcove", "M1_2", "M1_3_广场", "M1_3_Door"],
            Load<Template>("chapter1_prefab", "Mission1")!.Instantiate(null).Children.Select(node => node.Name));
    }

    [Fact]
    public void AnUnfinishedChapterKeepsOnlyItsItemsAndTextsUnlessAskedForWhole()
    {
        Write("chapter1/chapter.yaml", "unfinished: true\ncomponents: [Probe]");
        Write("chapter1/01-hall/items.svg", Svg(Squares("key")));
        Write("chapter1/01-hall/text.yaml", $"items: {{ key: {{ {Words} }} }}");
        // This step refers to M1_1 and lid, which are left out when the chapter is not wanted
        // whole; packing must succeed all the same.
        Write("chapter1/walkthrough/010.yaml", "- { done: First, in: M1_1, do: [tap lid] }");

        Options = Options with { Unfinished = false };
        Pack();
        Assert.Null(Load<Template>("chapter1_prefab", "Mission1"));
        // The key's picture stays, because items are kept even while the chapter's template is
        // missing.
        Assert.NotNull(Load<Picture>("chapter1_textures", "key"));

        // The same sources are packed into the same folder, so the option alone brings the scenes
        // back.
        Options = Options with { Unfinished = true };
        Pack();
        Assert.Equal(["M1_1", "alcove", "M1_2"],
            Load<Template>("chapter1_prefab", "Mission1")!.Instantiate(null).Children.Select(node => node.Name));
    }

    [Fact]
    public void TextsItemsAndHintsBecomeTablesAndPictures()
    {
        Write("shared/items.svg", Svg(Squares("key")));
        Write("chapter1/01-hall/text.yaml", $$"""
            roles: { Role1: { {{Words}} } }
            dialogues: { C1001: [{ who: Role1, face: angry, {{Words}} }, { {{Words}} }] }
            items: { key: { {{Words}}, with: key, makes: key, wants: Role1 }, cog: { {{Words}}, picture: key, refuse: { key: Role1 } } }
            AnalysisLevel: [{ KeyPoint: Open, Level: 3 }]
            """);
        // Step 020 is written to disk before 010, yet the IDs below follow the file names: 010
        // becomes 1_1 and 020 becomes 1_2.
        Write("chapter1/walkthrough/020.yaml",
            $"- {{ done: [A, B], in: M1_2, do: [tap coin], hint: {{ {Words}, picture: coin, gold: 2 }} }}");
        Write("chapter1/walkthrough/010.yaml", $"- {{ done: First, needlessAfter: B, hint: [{{ {Words} }}] }}");
        Pack();

        // A table counts when its JSON has the property that Rows looks for, so tables without
        // entries must still be written with their array.
        Assert.Equal(12, Tables.Names.Count(name => Rows(name) is not null));
        // Lines of a dialogue get the dialogue's ID with a running number: C1001_1, C1001_2.
        Assert.Equal(["C1001 [\"C1001_1\",\"C1001_2\"]"], Cells("ChatData", "ID", "ChatIDS"));
        // The second line names no speaker and no face, so both columns are blank and just the two
        // separating spaces remain.
        Assert.Equal(["One Role1 1", "One  "], Cells("ChatTexts", "En", "RoleID", "FaceType"));
        // The key has "with" and "makes", which gives it type 3, while the cog gets 0. IDs take
        // the scene's M1_ prefix, but SecondaryCompound and RefuseWith keep the plain names. The
        // cog borrows the key's picture.
        Assert.Equal(["M1_key 3 key [\"key\"] [] Role1", "M1_cog 0 key [] [\"key\"] "],
            Cells("BagItem", "ID", "Type", "PicName", "SecondaryCompound", "RefuseWith", "Wants"));
        Assert.Equal(["[]", "[\"Role1\"]"], Cells("BagItem", "RefuseText"));
        // Role and item names land in the same table as other texts, which is why "wants" and
        // "refuse" above can point at Role1.
        Assert.Equal(["Role1 一", "key 一", "cog 一"], Cells("LanguageText", "ID", "Ch"));
        // A section named after a table passes its rows on as they are.
        Assert.Equal(["Open 3"], Cells("AnalysisLevel", "KeyPoint", "Level"));
        // Two conditions are joined with a comma, and a hint that gives no gold costs 1. The first
        // hint names no picture, so its column is blank.
        Assert.Equal(["1_1 First 1 ", "1_2 A,B 2 hint_1_2"], Cells("TipConfig", "ID", "Condition", "UseGold", "PicName"));
        // The first hint is needless after B, and B is done in step 1_2, so that step closes tip
        // 1_1.
        Assert.Equal(["1_2  1_1"], Cells("NeedSkipTip", "ID", "Condition", "CloseTips"));
        Assert.NotNull(Load<Picture>("chapter1_textures", "key"));
        // The picture made for the hint must show the coin's red fill at this point, although the
        // yard's coin starts inactive.
        Assert.Equal(new Color(1, 0, 0), Load<Picture>("chapter1_textures", "hint_1_2")!.GetPixel(210, 118));

        // Finds the rows under the table's name with a small first letter: ChatData is read from
        // chatData. Null means that the property is missing.
        JsonArray? Rows(string table) =>
            JsonNode.Parse(Load<TextAsset>("qz_gamedatas", table)!.Text)![char.ToLowerInvariant(table[0]) + table[1..]]?.AsArray();

        // Turns a row into one string. Lists appear as JSON, so an empty list reads [] while a
        // missing value leaves nothing.
        IEnumerable<string> Cells(string table, params string[] columns) => Rows(table)!.Select(row =>
            string.Join(' ', columns.Select(column => row![column] is JsonArray list ? list.ToJsonString() : $"{row[column]}")));
    }

    [Fact]
    public void OnlyWhatChangedIsWrittenAndAMistakeLeavesTheOldData()
    {
        Options = Options with { Cache = Path.Combine(Data, "..", "cache") };
        Write("builtin/settings/ads.json", "{}");
        Pack();
        // An old write time serves as a mark: a bundle that still has it was not written by the
        // later packs.
        var longAgo = new DateTime(2001, 1, 1);
        var bundles = Directory.GetFiles(Path.Combine(Data, BundleManifest.FolderName));
        Array.ForEach(bundles, bundle => File.SetLastWriteTime(bundle, longAgo));

        Write("chapter1/01-hall/box.svg", Svg(Squares("lid", "clasp")));
        // The deleted file has to come back with the next Pack even though its sources did not
        // change; the last assertion reads it.
        File.Delete(Path.Combine(Data, BuiltIn.FileName));
        Pack();
        // No node is called clsp, so this is a mistake. Problems is called twice because a failed
        // pack must not be remembered as done and pass the second time.
        Write("chapter1/01-hall/box.yaml", "nodes: { clsp: {} }");
        Assert.NotEmpty(Problems());
        Assert.NotEmpty(Problems());

        // The clasp changed the chapter's prefab bundle. The other bundles keep their mark, and
        // the failed packs have touched nothing more.
        Assert.Equal(["chapter1_prefab"],
            bundles.Where(bundle => File.GetLastWriteTime(bundle) != longAgo).Select(Path.GetFileName));
        Assert.Equal("{}", BuiltIn.Text("settings/ads"));
    }

    [Fact]
    public void ALaterFolderAddsAndReplacesFiles()
    {
        // The same relative path as the constructor's letter.yaml, so this one replaces it: the
        // template is called note and no letter remains.
        Write("../overlay/chapter1/02-yard/letter.yaml", "{ name: note, template: true }");
        Write("../overlay/chapter1/03-roof/roof.yaml", "\nname: M1_3");

        var model = new ContentModel(Options with { Content = [Content, Path.Combine(Content, "../overlay")] });
        Assert.Equal(["note", "Mission1"], model.Templates.Select(template => template.Name));
        Assert.EndsWith("roof.yaml(2)", model.Templates[1].Root.Children[^1].Place.ToString());
    }
}
