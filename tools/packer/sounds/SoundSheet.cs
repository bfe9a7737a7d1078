using System.Text.Json;

namespace TenthDoor.Packer.Sounds;

/// <summary>One file of recipes: a <c>sounds.yaml</c> or a <c>*.sounds.yaml</c>.</summary>
internal sealed class SoundSheet
{
    /// <summary>Raise this when the synthesiser changes, so that cached sounds are rendered again.</summary>
    private const int Edition = 1;

    private static readonly Lazy<SoundSheet> BuiltInLibrary = new(ReadLibrary);

    private readonly Dictionary<string, (YamlScalar Name, Yaml Body)> written = [];
    private readonly Dictionary<string, Recipe?> recipes = [];
    private readonly HashSet<string> reading = [];
    private readonly RecipeReader reader;
    private readonly SoundSheet? library;

    private SoundSheet(string yaml, string file, SoundSheet? library, Report report)
    {
        this.library = library;
        reader = new RecipeReader(Find, written.Keys.Concat(library?.written.Keys.AsEnumerable() ?? []), report);
        report.Attempt(() =>
        {
            foreach (var entry in YamlReader.Parse(yaml, file).Map.Entries)
                written[entry.Key.Value] = entry;
        });
        Sounds = [.. written.Select(entry => new Entry(entry.Value.Name, Read(entry.Key)))];
    }

    /// <summary>The recipes that every sheet can start from.</summary>
    public static SoundSheet Library => BuiltInLibrary.Value;

    public IReadOnlyList<Entry> Sounds { get; }

    /// <summary>Reads a sheet without rendering it, and reports every mistake with its line.</summary>
    public static SoundSheet Read(string yaml, string file, Report report) => new(yaml, file, Library, report);

    private static SoundSheet ReadLibrary()
    {
        using var text = new StreamReader(typeof(SoundSheet).Assembly.GetManifestResourceStream("sound-library.yaml")!);
        var report = new Report();
        var sheet = new SoundSheet(text.ReadToEnd(), "library.yaml", null, report);
        return report.HasErrors ? throw new InvalidDataException(report.ToString()) : sheet;
    }

    /// <summary>A name means this sheet's recipe, except inside that recipe, where it means the library's.</summary>
    private Recipe? Find(string name) =>
        written.ContainsKey(name) && !reading.Contains(name) ? Read(name) ?? new Recipe() : library?.Find(name);

    private Recipe? Read(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe))
        {
            reading.Add(name);
            recipes[name] = recipe = reader.Read(written[name].Body);
            reading.Remove(name);
        }

        return recipe;
    }

    /// <param name="Name">The name that the game loads it by.</param>
    /// <param name="Recipe">Null when it has a mistake, which was reported.</param>
    public sealed record Entry(YamlScalar Name, Recipe? Recipe)
    {
        /// <summary>A text that changes whenever the rendered sound would, also through a recipe that it borrows.</summary>
        public string Fingerprint => Edition + JsonSerializer.Serialize(Recipe);

        /// <summary>The bytes of a <see cref="Sound"/>; a moment of silence for a faulty recipe. Safe on any thread.</summary>
        public byte[] Render()
        {
            var (sampleRate, channels) = Recipe is null ? (Mixer.SampleRate, [[0]]) : Synthesiser.Render(Recipe);
            return Sound.Pack(sampleRate, channels);
        }
    }
}
