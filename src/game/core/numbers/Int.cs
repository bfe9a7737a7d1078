/*
 * Keeps a whole number as trimmed decimal text in Body and does its arithmetic with BigInteger. An
 * operator parses both texts through Value, computes, and wraps the result with Of, leaving its
 * operands unchanged. SplitSign, Parse and Divide are shared with the derived Float, which adds a
 * fraction to the same Body. Since the constructors leave Body trimmed, == can compare text.
 */
namespace V_SDKInt;

/// <summary>A signed integer of any size, held as decimal text. Operators compare values; <c>Equals</c> is identity.</summary>
public partial class Int : IComparable
{
    public Int() => Body = "0";

    /// <summary>Characters other than digits are not rejected.</summary>
    public Int(string? numStr) => Body = Trim(numStr);

    /// <summary>
    /// A new object on each read, so Zero == Zero holds while Zero.Equals(Zero) does not.
    /// </summary>
    public static Int Zero => new();

    /// <summary>The digits without leading zeros, after a "-" for a value below zero.</summary>
    public string Body { get; protected set; }

    public bool IsPositive => !Body.StartsWith('-');

    public int Length => Unsigned.Length;

    protected string Unsigned => IsPositive ? Body : Body[1..];

    /// <summary>
    /// Parsed again on each use, so the cost grows with the number of digits.
    /// </summary>
    private BigInteger Value => Parse(Body);

    /// <summary>The digit at that place, most significant first.</summary>
    public int this[int index] => Unsigned[index] - '0';

    public static implicit operator Int(long value) => new(value.ToString());

    public static implicit operator Int(string? text) => new(text);

    /// <summary>
    /// Throws for a null Int, as it reads Body.
    /// </summary>
    public static implicit operator string(Int value) => value.Body;

    public static Int operator +(Int a, Int b) => Of(a.Value + b.Value);

    public static Int operator -(Int a, Int b) => Of(a.Value - b.Value);

    public static Int operator *(Int a, Int b) => Of(a.Value * b.Value);

    /// <summary>Truncates toward zero.</summary>
    public static Int operator /(Int a, Int b) => Of(Divide(a.Value, b.Value));

    /// <summary>Has the sign of <paramref name="a"/>.</summary>
    public static Int operator %(Int a, Int b) => a - a / b * b;

    public static bool operator >(Int a, Int b) => a.Value > b.Value;

    public static bool operator <(Int a, Int b) => b > a;

    public static bool operator >=(Int a, Int b) => !(b > a);

    public static bool operator <=(Int a, Int b) => !(a > b);

    /// <summary>
    /// "007" and "7" both hold "7" and are equal. Two nulls are equal too, and null differs from
    /// zero.
    /// </summary>
    public static bool operator ==(Int? a, Int? b) => a?.Body == b?.Body;

    public static bool operator !=(Int? a, Int? b) => !(a == b);

    /// <summary>
    /// "+007" gives "7"; null, an empty text and "-0" give "0", so zero has a single form.
    /// </summary>
    public static string Trim(string? numStr)
    {
        var (sign, digits) = SplitSign(numStr);
        digits = digits.TrimStart('0');
        return digits == "" ? "0" : sign + digits;
    }

    public virtual void Trim() => Body = Trim(Body);

    /// <summary>
    /// A value that is not negative returns itself, not a copy.
    /// </summary>
    public virtual Int Absolute() => IsPositive ? this : new Int(Unsigned);

    public Float ToFloat() => new(Body);

    /// <summary>
    /// Goes through Float because either side may be one: 1.5 against 1 gives 1. Null is not an Int
    /// and throws as well.
    /// </summary>
    public int CompareTo(object? obj) => obj is Int other
        ? Math.Sign(Float.Compare(ToFloat(), other.ToFloat()))
        : throw new InvalidCastException($"{obj} is not an Int.");

    public override string ToString() => Body;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    /// <summary>
    /// Drops outer spaces and one leading plus before looking for the minus: " -12 " gives "-" and
    /// "12".
    /// </summary>
    protected static (string Sign, string Digits) SplitSign(string? text)
    {
        text = (text ?? "").Trim();
        if (text.StartsWith('+'))
            text = text[1..];
        return text.StartsWith('-') ? ("-", text[1..]) : ("", text);
    }

    /// <summary>
    /// Builds the number digit by digit: "12" is (0 * 10 + 1) * 10 + 2. Empty text gives 0. Callers
    /// must remove a decimal point first.
    /// </summary>
    protected static BigInteger Parse(string text) =>
        text.StartsWith('-') ? -Parse(text[1..]) : text.Aggregate(BigInteger.Zero, (sum, digit) => sum * 10 + (digit - '0'));

    /// <summary>
    /// The quotient drops its fraction: -7 / 2 is -3. Float scales the dividend beforehand to keep
    /// digits.
    /// </summary>
    protected static BigInteger Divide(BigInteger a, BigInteger b) => b.IsZero ? throw new DivideByZeroException("除零错误！") : a / b;

    private static Int Of(BigInteger value) => new(value.ToString());
}
