using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace TenthDoor.Packer;

/// <summary>
/// Keeps slow results on disk under the hash of all that they depend on. Safe on any thread, and between processes.
/// </summary>
/// <param name="folder">With none, results are kept in memory for the life of this object.</param>
public sealed class ResultCache(string? folder)
{
    private readonly ConcurrentDictionary<string, byte[]> memory = [];

    /// <param name="input">Everything the result depends on, including a version that rises when the code behind it changes.</param>
    public byte[] Get(string input, Func<byte[]> make)
    {
        if (folder is null)
            return memory.GetOrAdd(input, _ => make());

        var path = PathOf(input);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var result = make();
        WholeFile.Write(path, result);
        return result;
    }

    /// <summary>The result kept under an input, which must have been made.</summary>
    /// <exception cref="InvalidDataException">It has not been made, or has been removed since.</exception>
    internal byte[] Kept(string input) => Get(input, () => throw new InvalidDataException($"Nothing is kept under '{input}'."));

    /// <summary>Like <see cref="Get"/>, but reads nothing.</summary>
    internal void Ensure(string input, Func<byte[]> make)
    {
        if (!Keeps(input))
            Get(input, make);
    }

    internal bool Keeps(string input) => folder is null ? memory.ContainsKey(input) : File.Exists(PathOf(input));

    internal static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private string PathOf(string input) => Path.Combine(folder!, Hash(input));
}
