/*
 * Wraps System.Text.Json with one set of rules for reading and writing. The three option objects
 * are built once and shared, the second and third being copies of the first, so a rule added to
 * OneLine reaches them all. The two directions fail differently: ToJson throws on an object it
 * can't serialize, while FromJson logs and gives the default value.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VanTorq.Core;

/// <summary>Records to JSON and back: public fields, then public properties, under their own names, nulls included.</summary>
public static class JsonUtil
{
    /// <summary>
    /// Reading is lenient: comments and trailing commas pass, and a quoted "5" fills a number. NaN
    /// and the infinities are written as quoted names.
    /// </summary>
    private static readonly JsonSerializerOptions OneLine = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    private static readonly JsonSerializerOptions Indented = new(OneLine) { WriteIndented = true, NewLine = "\n" };

    /// <summary>
    /// Each options object caches type metadata of its own, so warming a type for one does not warm
    /// it for another.
    /// </summary>
    private static readonly JsonSerializerOptions AnyCase = new(OneLine) { PropertyNameCaseInsensitive = true };

    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "", bool isforceFormatNone = false)
    {
        if (obj == null)
        {
            Log.w("--------JsonUtil.ToJson object is NULL--------");
            return "";
        }

        try
        {
            // isforceFormatNone wins over prettyPrint when both are set.
            return JsonSerializer.Serialize(obj, prettyPrint && !isforceFormatNone ? Indented : OneLine);
        }
        catch (Exception error)
        {
            throw new JsonException($"[{fileName}]--对象转成json字符串 异常--{error.Message}", error);
        }
    }

    /// <summary>Gives nothing, with a log line, for text that is empty or does not parse.</summary>
    public static T? FromJson<T>(string? json, string fileName = "", bool ignoreCase = false)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.w("--------JsonUtil.FormJson json string is NULL--------");
            return default;
        }

        try
        {
            // A leading byte order mark is cut off first, since the parser rejects it as an
            // invalid character.
            return JsonSerializer.Deserialize<T>(json.AsSpan().TrimStart('\uFEFF'), ignoreCase ? AnyCase : OneLine);
        }
        catch (Exception error)
        {
            Log.i($"{fileName}-----json字符串序列化为对象 异常-----{error.Message}", true);
            return default;
        }
    }

    /// <summary>Does the slow work of a type's first reading now. Safe on any thread.</summary>
    public static void Warm(Type type, bool ignoreCase) => JsonSerializer.Deserialize("{}", type, ignoreCase ? AnyCase : OneLine);

    /// <summary>
    /// Runs while a type's metadata is built. Members are written by ascending Order, so fields
    /// stay at 0 and properties move to 1; a member with an explicit non-zero order keeps it.
    /// </summary>
    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member is { Order: 0, AttributeProvider: PropertyInfo }))
            member.Order = 1;
    }
}
