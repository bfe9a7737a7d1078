using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using VanTorq.Core;

// Texts, numbers and lists.
public static partial class StagioExtensions
{
    /// <summary>Of a text with one decimal point, the whole part.</summary>
    public static int ToInt(this string? text, int defaultValue = 0) =>
        int.TryParse(text?.Split('.') is [var whole, _] ? whole : text, out int value) ? value : defaultValue;

    public static long ToLong(this string? text, long defaultValue = 0) =>
        long.TryParse(text, out long value) ? value : defaultValue;

    /// <summary>A comma is refused, or "1,5" would read as 15.</summary>
    public static float ToFloat(this string? text, float defaultValue = 0) =>
        float.TryParse(text, NumberStyles.Any & ~NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float value)
            ? value
            : defaultValue;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null or { Count: 0 };

    /// <summary>What follows the first character of the last <paramref name="value"/>; empty when there is none.</summary>
    public static string GetLastSuffix(this string text, string value) =>
        text.LastIndexOf(value, StringComparison.Ordinal) is >= 0 and var at && at < text.Length ? text[(at + 1)..] : "";

    public static string[] Split_Regex(this string text, string pattern) => Regex.Split(text, pattern);

    /// <summary>Shuffles in place.</summary>
    public static List<T> RandomSortList<T>(this List<T> list)
    {
        Dice.Shuffle(list);
        return list;
    }

    /// <summary>A random whole number from the first of two entries to the second.</summary>
    public static long ToRandomValue(this List<long>? list)
    {
        if (list is [var min, var max])
            return (long)(min + (double)Dice.Fraction() * (max + 1 - min));
        Log.e("==数组长度不够或者为空");
        return 0;
    }

    public static long ToRandomValue(this List<string>? list) => (list?.ConvertAll(text => text.ToLong())).ToRandomValue();

    /// <summary>A deep copy by way of JSON.</summary>
    public static T? CloneObj<T>(this T record)
    {
        try
        {
            return JsonUtil.FromJson<T>(JsonUtil.ToJson(record));
        }
        catch (JsonException error)
        {
            Log.e("Clone 失败 " + error.Message);
            return default;
        }
    }

    /// <summary>The two largest units of a span, in Chinese.</summary>
    public static string _ToDayHourMin(this long seconds) => TimeSpan.FromSeconds((int)seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}天{span.Hours}时",
        { Hours: > 0 } span => $"{span.Hours}时{span.Minutes}分",
        { Minutes: > 0 } span => $"{span.Minutes}分{span.Seconds}秒",
        _ => $"{seconds}秒",
    };

    public static string _ToMinSecond(this long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
