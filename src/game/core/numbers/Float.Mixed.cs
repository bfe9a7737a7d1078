/*
 * Lets a Float stand beside an Int or a boxed value in arithmetic and comparisons. The operators
 * here turn the foreign operand into a Float with From and pass the pair to the operator for two
 * Floats, where the work is done. From must keep its Float return type: with object, an operator
 * would pick itself again and recurse without end.
 */
using System.Diagnostics.CodeAnalysis;

namespace V_SDKInt;

// An operand of another type is read from its text. Int has forms of its own, or the operators of the two types would tie.
public partial class Float
{
    /// <summary>
    /// A double lands here, having no implicit conversion to Float, while a long, float or string
    /// converts and goes straight to the operator for two Floats.
    /// </summary>
    public static Float operator +(Float a, object b) => a + From(b);
    public static Float operator +(object a, Float b) => From(a) + b;
    public static Float operator +(Float a, Int b) => a + From(b);
    /// <summary>
    /// A variable declared Int may hold a Float. Its Body is read as text, so the fraction
    /// survives: 1.5 held as Int, plus 1, gives 2.5.
    /// </summary>
    public static Float operator +(Int a, Float b) => From(a) + b;

    public static Float operator -(Float a, object b) => a - From(b);
    public static Float operator -(object a, Float b) => From(a) - b;
    public static Float operator -(Float a, Int b) => a - From(b);
    public static Float operator -(Int a, Float b) => From(a) - b;

    public static Float operator *(Float a, object b) => a * From(b);
    public static Float operator *(object a, Float b) => From(a) * b;
    public static Float operator *(Float a, Int b) => a * From(b);
    public static Float operator *(Int a, Float b) => From(a) * b;

    public static Float operator /(Float a, object b) => a / From(b);
    public static Float operator /(object a, Float b) => From(a) / b;
    /// <summary>
    /// The Int becomes a Float first, so the quotient keeps its fraction: 1 / 4 gives 0.25, where
    /// two Ints give 0.
    /// </summary>
    public static Float operator /(Float a, Int b) => a / From(b);
    public static Float operator /(Int a, Float b) => From(a) / b;

    public static bool operator >(Float a, object b) => a > From(b);
    public static bool operator >(object a, Float b) => From(a) > b;
    public static bool operator >(Float a, Int b) => a > From(b);
    public static bool operator >(Int a, Float b) => From(a) > b;

    public static bool operator <(Float a, object b) => a < From(b);
    public static bool operator <(object a, Float b) => From(a) < b;
    public static bool operator <(Float a, Int b) => a < From(b);
    public static bool operator <(Int a, Float b) => From(a) < b;

    public static bool operator >=(Float a, object b) => a >= From(b);
    public static bool operator >=(object a, Float b) => From(a) >= b;
    public static bool operator >=(Float a, Int b) => a >= From(b);
    public static bool operator >=(Int a, Float b) => From(a) >= b;

    public static bool operator <=(Float a, object b) => a <= From(b);
    public static bool operator <=(object a, Float b) => From(a) <= b;
    public static bool operator <=(Float a, Int b) => a <= From(b);
    public static bool operator <=(Int a, Float b) => From(a) <= b;

    /// <summary>
    /// Equality sees the trimmed form, so a Float of 2 equals a boxed "2.0".
    /// </summary>
    public static bool operator ==(Float? a, object? b) => a == From(b);
    public static bool operator ==(object? a, Float? b) => From(a) == b;
    public static bool operator ==(Float? a, Int? b) => a == From(b);
    public static bool operator ==(Int? a, Float? b) => From(a) == b;

    public static bool operator !=(Float? a, object? b) => a != From(b);
    public static bool operator !=(object? a, Float? b) => From(a) != b;
    public static bool operator !=(Float? a, Int? b) => a != From(b);
    public static bool operator !=(Int? a, Float? b) => From(a) != b;

    /// <summary>
    /// Null stays null, which == and != accept, while arithmetic and ordering throw on it. A boxed
    /// float takes the seven-digit conversion instead of its own text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(operand))]
    private static Float? From(object? operand) => operand switch
    {
        null => null,
        float number => (Float)number,
        _ => new Float(operand.ToString()),
    };
}
