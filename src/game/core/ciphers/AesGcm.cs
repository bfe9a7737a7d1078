/*
 * Turns text into a self-contained Base64 message and back. Encrypt lays out nonce, ciphertext and
 * tag in one buffer, and Decrypt cuts it at the same lengths, so the two must change together. No
 * state is shared between calls.
 */
using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.AesGcm;

namespace VanTorq.Core;

/// <summary>AES-GCM under a hexadecimal key. The Base64 text holds nonce, ciphertext and tag. Bad input throws.</summary>
public static class AesGcm
{
    public const string ALGORITHM_NAME = "AES";
    public const int NONCE_LEN = 12;
    public const int ALGORITHM_KEY_SIZE = 16;
    public const int TAG_LEN = 16;
    public const int PBKDF2_ITERATIONS = 32767;

    public static string Encrypt(string plainText, string secretKey)
    {
        using var cipher = new Cipher(Convert.FromHexString(secretKey), TAG_LEN);
        byte[] plain = Encoding.UTF8.GetBytes(plainText);
        // Five bytes of text make 12 + 5 + 16 = 33 bytes, or 44 Base64 characters.
        Span<byte> whole = new byte[NONCE_LEN + plain.Length + TAG_LEN];
        RandomNumberGenerator.Fill(whole[..NONCE_LEN]);
        cipher.Encrypt(whole[..NONCE_LEN], plain, whole[NONCE_LEN..^TAG_LEN], whole[^TAG_LEN..]);
        return Convert.ToBase64String(whole);
    }

    public static string Decrypt(string cipherText, string secretKey)
    {
        Span<byte> whole = Convert.FromBase64String(cipherText);
        // Exactly 28 bytes is accepted and stands for an empty text.
        if (whole.Length < NONCE_LEN + TAG_LEN)
            throw new CryptographicException("The text is too short to hold a nonce and a tag.");
        using var cipher = new Cipher(Convert.FromHexString(secretKey), TAG_LEN);
        byte[] plain = new byte[whole.Length - NONCE_LEN - TAG_LEN];
        // Throws if the tag does not match, so altered input or another key gives no text.
        cipher.Decrypt(whole[..NONCE_LEN], whole[NONCE_LEN..^TAG_LEN], whole[^TAG_LEN..], plain);
        return Encoding.UTF8.GetString(plain);
    }
}
