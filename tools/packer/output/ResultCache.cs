using System.Security.Cryptography;
using System.Text;

namespace TenthDoor.Packer;

/// <summary>
/// Keeps slow results on disk under the hash of all that they depend on. Safe on any thread, and between processes.
/// </summary>
/// <param name="folder">With none, nothing is kept.</param>
public sealed class ResultCache(string? folder)
{
    /// <param name="input">Everything the result depends on, including a version that rises when the code behind it changes.</param>
    public byte[] Get(string input, Func<byte[]> make)
    {
        if (folder is null)
            return make();

        var path = Path.Combine(folder, Hash(input));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var result = make();
        WholeFile.Write(path, result);
        return result;
    }

    internal static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
