using System.Security.Cryptography;
using System.Text;

namespace VanTorq.Core;

/// <summary>
/// AES with PKCS7 padding between UTF-8 text and Base64, keyed by the bytes of a text. The output has no room for an
/// initialisation vector, so modes that need one use zeros.
/// </summary>
internal static class AesText
{
    public static string? Encrypt(string? text, string key, CipherMode mode) =>
        string.IsNullOrEmpty(text) ? null : Convert.ToBase64String(Apply(Encoding.UTF8.GetBytes(text), key, mode, encrypt: true));

    public static string? Decrypt(string? text, string key, CipherMode mode) =>
        string.IsNullOrEmpty(text) ? null : Encoding.UTF8.GetString(Apply(Convert.FromBase64String(text), key, mode, encrypt: false));

    private static byte[] Apply(byte[] input, string key, CipherMode mode, bool encrypt)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = new byte[aes.BlockSize / 8];
        aes.Mode = mode;
        using var transform = encrypt ? aes.CreateEncryptor() : aes.CreateDecryptor();
        return transform.TransformFinalBlock(input, 0, input.Length);
    }
}
