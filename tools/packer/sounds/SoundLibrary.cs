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

    /// <summary>Every sound, with the file that names it, in order.</summary>
    // Handed out one at a time, because a piece of music takes as long as a hundred effects.
    public List<(string File, PackedAsset Sound)> RenderAll() =>
    [
        .. Partitioner.Create(sounds.Values, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .Select(sound => (sound.Name.Place.File, Render(sound))),
    ];

    private PackedAsset Render(SoundSheet.Entry sound) =>
        new(AssetKind.Sound, sound.Name.Value, cache.Get($"sound {sound.Fingerprint}", sound.Render));
}
