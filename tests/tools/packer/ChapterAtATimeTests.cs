/*
 * Checks that packing with a cache redoes a chapter when it has to and still gives the same data
 * as a pack without one. The constructor writes two small chapters that share a drawing, a text
 * and a sound. The tests then edit sources, damage cached parts or spoil bundles, and pack again.
 * Work is measured by counting how often chapter 1's files are offered to the Include filter, and
 * results are compared with a full pack made beside the data.
 */
using TenthDoor.Packer;

namespace TenthDoor.Tools.Tests;

public sealed class ChapterAtATimeTests : PackerTest
{
    private const string Words = "zh: 一, en: One, ja: いち";

    public ChapterAtATimeTests()
    {
        // The cache has to be set before the first Pack, or there would be no kept parts for the
        // later packs to use.
        Options = Options with { Cache = Cache };
        Write("shared/items.svg", Svg(Squares("key", "coin")));
        Write("shared/text.yaml", $"texts: {{ Hello: {{ {Words} }} }}");

        // Sounds are named from anywhere.
        Write("chapter1/sounds.yaml", "sound_1: { like: knock }");
        // The chapters differ in their numbers and item, so an ID such as Words1 belongs to one
        // chapter and can be made to clash from the other.
        foreach (var (chapter, item) in new[] { (1, "key"), (2, "coin") })
        {
            Write($"chapter{chapter}/chapter.yaml", "components: [Probe]");
            Write($"chapter{chapter}/01-hall/hall.yaml", $"name: M{chapter}_1\ncomponents: {{ Probe: {{ m_Done: Note(sound_1) }} }}");
            Write($"chapter{chapter}/01-hall/hall.svg", Svg(Squares("lid", item)));
            Write($"chapter{chapter}/01-hall/text.yaml",
                $"items: {{ {item}: {{ {Words} }} }}\ntexts: {{ Words{chapter}: {{ {Words} }} }}");
            Write($"chapter{chapter}/walkthrough/010.yaml",
                $"- {{ done: Open{chapter}, do: [tap {item}], hint: {{ {Words}, picture: {item} }} }}");
        }
    }

    private string Cache => Path.Combine(Content, "..", "cache");

    [Fact]
    public void AnEditRepacksOnlyItsOwnChapterAndTheDataIsAsIfAllWerePacked()
    {
        // Every pack lists the files once, and offers a chapter's files once more if it reads that chapter; sounds always.
        var offered = 0;
        // The filter accepts every file. Its last clause is reached just for chapter 1's files
        // other than sounds, and is true because the incremented count is above zero. Interlocked
        // keeps the count right if files are offered from several threads.
        Options = Options with
        {
            Include = file => file.Area != "chapter1" || file.Role == FileRole.Sounds || Interlocked.Increment(ref offered) > 0,
        };
        // Takes a difference, not the total, because AssertAsIfAllWerePacked packs with the same
        // filter and raises the count between measurements.
        int Offers(Action pack)
        {
            var before = offered;
            pack();
            return offered - before;
        }

        // With n counted files, the first pack offers them 2n times: n for the listing and n for
        // reading chapter 1. A pack that keeps chapter 1 therefore scores both / 2.
        var both = Offers(Pack);
        Write("chapter2/01-hall/hall.svg", Svg(Squares("lid", "coin", "latch")));
        Write("chapter2/01-hall/text.yaml", $"items: {{ coin: {{ {Words} }} }}\ntexts: {{ Words2: {{ zh: 二, en: Two, ja: に }} }}");
        Assert.Equal(both / 2, Offers(Pack));
        AssertAsIfAllWerePacked();

        // A damaged part is made again.
        File.WriteAllBytes(PartOf("chapter1"), File.ReadAllBytes(PartOf("chapter1"))[..100]);
        // Chapter 2 is edited again, but the count must be the full one, since chapter 1's cut
        // part forces its sources to be read.
        Write("chapter2/01-hall/hall.svg", Svg(Squares("lid", "coin")));
        Assert.Equal(both, Offers(Pack));
        AssertAsIfAllWerePacked();

        // A shared text can matter to any chapter, so this edit costs a reading of chapter 1
        // although none of its own files changed.
        Write("shared/text.yaml", $"texts: {{ Hello: {{ zh: 二, en: Two, ja: に }} }}");
        Assert.Equal(both, Offers(Pack));
        AssertAsIfAllWerePacked();

        // A bundle that was removed or spoilt is written again, from the cache alone.
        File.Delete(Path.Combine(Data, BundleManifest.FolderName, "chapter1_textures"));
        File.WriteAllText(Path.Combine(Data, BundleManifest.FolderName, "qz_sounds"), "");
        Assert.Equal(both / 2, Offers(Pack));
        AssertAsIfAllWerePacked();
    }

    [Fact]
    public void AnIdThatAnotherChapterDefinesIsRefusedWhileThatChapterIsKept()
    {
        Pack();
        Write("chapter2/01-hall/text.yaml", $"items: {{ coin: {{ {Words} }} }}\ntexts: {{ Words1: {{ {Words} }} }}");
        Assert.Equal(["chapter2/01-hall/text.yaml(2): error: the text 'Words1' is already defined at"], Problems().Select(Cut));
        // Without a cache the same mistake must give the same message.
        Options = Options with { Cache = null };
        Assert.Equal(["chapter2/01-hall/text.yaml(2): error: the text 'Words1' is already defined at"], Problems().Select(Cut));

        // Keeps the text up to and including the first " at", dropping the place of the other
        // definition.
        static string Cut(string problem) => problem[..(problem.IndexOf(" at ", StringComparison.Ordinal) + 3)];
    }

    /// <summary>
    /// Single also makes the test fail if an area has no part or has more than one, such as an old
    /// one left beside the new.
    /// </summary>
    private string PartOf(string area) => Assert.Single(Directory.GetFiles(Path.Combine(Cache, "parts"), $"*-{area}"));

    private void AssertAsIfAllWerePacked()
    {
        // The full pack uses the same options without the cache and must report nothing. File
        // names are compared first, so that a missing or surplus file shows up as such before the
        // bytes are compared.
        var whole = Path.Combine(Data, "..", "whole");
        Assert.Equal("", ContentPacker.Pack(Options with { Cache = null }, whole).ToString());
        var files = DataFiles(whole);
        Assert.Equal(files, DataFiles(Data));
        Assert.All(files, file => Assert.True(
            File.ReadAllBytes(Path.Combine(whole, file)).SequenceEqual(File.ReadAllBytes(Path.Combine(Data, file))), file));

        // The packer's own notes start with a dot.
        static List<string> DataFiles(string folder) => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith('.')).Select(path => Path.GetRelativePath(folder, path)).Order()];
    }
}
