using System.Collections.Concurrent;
using TenthDoor.Packer.Sounds;

namespace TenthDoor.Packer;

/// <summary>The sounds of every sheet in the content, rendered only when asked for.</summary>
internal sealed class SoundLibrary
{
    private readonly OrderedDictionary<string, SoundSheet.Entry> sounds = [];
    private readonly ResultCache cache;

    public SoundLibrary(ContentFiles files, KnownIds ids, Report report, ResultCache cache)
    {
        this.cache = cache;
        foreach (var file in files.Of(FileRole.Sounds))
        {
            foreach (var sound in SoundSheet.Read(File.ReadAllText(file.Path), file.Path, report).Sounds)
            {
                if (report.Attempt(() => ids.Define(IdKind.Sound, sound.Name)))
                    sounds[sound.Name.Value] = sound;
            }
        }
    }

    public PackedAsset? Find(string name) => sounds.TryGetValue(name, out var sound) ? Render(sound) : null;

    /// <summary>Renders every sound into the cache, and gives each with the file that names it and the key it is kept under.</summary>
    // Handed out one at a time, because a piece of music takes as long as a hundred effects.
    public List<(string File, string Name, string Key)> RenderAll() =>
    [
        .. Partitioner.Create(sounds.Values, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(sound =>
        {
            if (!cache.Keeps(KeyOf(sound)))
                Render(sound);
            return (sound.Name.Place.File, sound.Name.Value, KeyOf(sound));
        }),
    ];

    private static string KeyOf(SoundSheet.Entry sound) => $"sound {sound.Fingerprint}";

    private PackedAsset Render(SoundSheet.Entry sound) =>
        new(AssetKind.Sound, sound.Name.Value, cache.Get(KeyOf(sound), sound.Render));
}
