namespace TenthDoor.Engine.Tests;

/// <summary>Files in memory whose changes can be made to fail. A failed write leaves half of its bytes.</summary>
internal sealed class FaultyFileSystem(MemoryFileSystem files) : IFileSystem
{
    /// <summary>Asked before each change, with its number from 0.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    /// <summary>Paths that nothing can be moved to or from, as if something immovable were in a file's place.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    public int Changes { get; private set; }

    public bool IsSlow { get; init; }

    public bool Exists(string path) => files.Exists(path);

    public byte[]? Read(string path, int mostBytes = int.MaxValue) => files.Read(path, mostBytes);

    public IDisposable? TryLock(string path) => files.TryLock(path);

    public void Write(string path, byte[] bytes)
    {
        files.Write(path, bytes[..(bytes.Length / 2)]);
        Change(() => files.Write(path, bytes));
    }

    public void Move(string from, string to) => Change(() =>
    {
        if (Refuses(from) || Refuses(to))
            throw new UnauthorizedAccessException($"{to} cannot be replaced.");
        files.Move(from, to);
    });

    public void Delete(string path) => Change(() => files.Delete(path));

    private void Change(Action change)
    {
        if (Fails(Changes++))
            throw new IOException("The disk is full.");
        change();
    }
}
