using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using VanTorq.Core;

namespace V_SDK;

/// <summary>The SDK layer's toolbox. This part: text, colours, hashes and random orders.</summary>
public static partial class Tools
{
    public static int Str2Int(string? str) => int.TryParse(str, out int value) ? value : 0;

    /// <summary>Transparent black when the text is no colour.</summary>
    public static Color GetColorHex(string? strHexColor) => strHexColor.ToColorHex();

    public static Color GetColorFloat(float r, float g, float b, float a = 1) => new(r, g, b, a);

    public static Color GetColor255(int r, int g, int b, int a = 255) => Color.FromBytes(r, g, b, a);

    [return: NotNullIfNotNull(nameof(source))]
    public static string? md5(string? source)
    {
        if (!string.IsNullOrEmpty(source))
            return Md5Text(Encoding.UTF8.GetBytes(source));
        Journal.Warning("需要 MD5 的字符串为空");
        return source;
    }

    public static string md5file(string file)
    {
        try
        {
            return Md5Text(Storage.ReadBytes(Path.GetFullPath(file)) ?? throw new FileNotFoundException($"{file} is missing."));
        }
        catch (Exception error)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    public static string Base64Encode(string message) => Convert.ToBase64String(Encoding.UTF8.GetBytes(message));

    public static string Base64Decode(string message) => Encoding.UTF8.GetString(Convert.FromBase64String(message));

    public static string? AesEncrypt(string? str, string? key, CipherMode mode) =>
        string.IsNullOrEmpty(key) ? null : AesText.Encrypt(str, key, mode);

    public static string? AesDecrypt(string? str, string key, CipherMode mode) => AesText.Decrypt(str, key, mode);

    public static string RandomString(int size, bool lowerCase) =>
        string.Concat(Enumerable.Range(0, size).Select(_ => (char)((lowerCase ? 'a' : 'A') + Dice.Range(0, 26))));

    /// <summary>A new list with the items in a random order.</summary>
    public static List<T> RandomSortList<T>(List<T>? ListT)
    {
        var shuffled = new List<T>();
        foreach (var item in ListT ?? [])
            shuffled.Insert(Dice.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>A new array with the items in a random order.</summary>
    public static T[] RandomSort<T>(T[] array) => [.. RandomSortList<T>([.. array])];

    private static string Md5Text(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
