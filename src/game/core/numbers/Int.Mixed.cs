/*
 * Lets an Int stand beside a text or a boxed value. Apart from joining with a string, the
 * operators turn the foreign operand into an Int with From and hand the pair to the operator for
 * two Ints. Which form applies depends on the declared type, not on what the variable holds.
 */
using System.Diagnostics.CodeAnalysis;

namespace V_SDKInt;

// An operand of another type is read from its text. Only + with a text differs: it joins the two.
public partial class Int
{
    /// <summary>
    /// Joins even when the text is a number: 5 + "3" is "53".
    /// </summary>
    public static string operator +(Int a, string b) => a.Body + b;
    public static string operator +(string a, Int b) => a + b.Body;

    /// <summary>
    /// The same "3" declared as object is read as a number, and the sum is 8.
    /// </summary>
    public static Int operator +(Int a, object b) => a + From(b);
    public static Int operator +(object a, Int b) => From(a) + b;

    public static Int operator -(Int a, object b) => a - From(b);
    public static Int operator -(object a, Int b) => From(a) - b;

    public static Int operator *(Int a, object b) => a * From(b);
    public static Int operator *(object a, Int b) => From(a) * b;

    public static Int operator /(Int a, object b) => a / From(b);
    public static Int operator /(object a, Int b) => From(a) / b;

    public static Int operator %(Int a, object b) => a % From(b);
    public static Int operator %(object a, Int b) => From(a) % b;

    public static bool operator >(Int a, object b) => a > From(b);
    public static bool operator >(object a, Int b) => From(a) > b;

    public static bool operator <(Int a, object b) => a < From(b);
    public static bool operator <(object a, Int b) => From(a) < b;

    public static bool operator >=(Int a, object b) => a >= From(b);
    public static bool operator >=(object a, Int b) => From(a) >= b;

    public static bool operator <=(Int a, object b) => a <= From(b);
    public static bool operator <=(object a, Int b) => From(a) <= b;

    /// <summary>
    /// Leading zeros do not matter: 5 equals a boxed "005".
    /// </summary>
    public static bool operator ==(Int? a, object? b) => a == From(b);
    public static bool operator ==(object? a, Int? b) => From(a) == b;

    public static bool operator !=(Int? a, object? b) => a != From(b);
    public static bool operator !=(object? a, Int? b) => From(a) != b;

    /// <summary>
    /// Null passes through for == and != to compare; the other operators throw on it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(operand))]
    private static Int? From(object? operand) => operand == null ? null : new Int(operand.ToString());
}
