using System.Collections.Immutable;

namespace TenthDoor.Engine;

/// <summary>Files kept in memory, for runs that should leave no trace. Copies are cheap, so every state can be kept.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly HashSet<string> locks = [];

    /// <summary>Every file by its absolute path. The map is a new object after each change.</summary>
    public ImmutableDictionary<string, byte[]> Files { get; private set; } = ImmutableDictionary<string, byte[]>.Empty;

    public bool IsSlow => false;

    /// <summary>What a new process would find if this one were killed now: the same files and no locks.</summary>
    public MemoryFileSystem Snapshot() => new() { Files = Files };

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[]? Read(string path, int mostBytes = int.MaxValue) => Files.GetValueOrDefault(path) is not { } bytes ? null
        : bytes.Length > mostBytes ? throw new IOException($"{path} holds {bytes.Length} bytes, more than {mostBytes}.")
        : bytes.ToArray();

    public void Write(string path, byte[] bytes) => Files = Files.SetItem(path, bytes.ToArray());

    public void Move(string from, string to)
    {
        var bytes = Files.GetValueOrDefault(from) ?? throw new FileNotFoundException(null, from);
        Files = Files.Remove(from).SetItem(to, bytes);
    }

    public void Delete(string path) => Files = Files.Remove(path);

    public IDisposable? TryLock(string path) => locks.Add(path) ? new Claim(locks, path) : null;

    private sealed class Claim(HashSet<string> locks, string path) : IDisposable
    {
        public void Dispose() => locks.Remove(path);
    }
}
