/*
 * Extends the decimal text of Int with a point and computes on it exactly, except for the cut in
 * division. Align turns two operands into whole numbers of a common scale, the operator works on
 * those, and WithPlaces puts the point back. The constructor then trims the text, so equal values
 * end up with equal Body, on which == relies.
 */
namespace V_SDKInt;

/// <summary>A signed decimal fraction of any size. Its text has no trailing zero, and one zero before the point below 1.</summary>
public partial class Float : Int
{
    /// <summary>The fractional digits that a division keeps; the rest are cut off.</summary>
    public static int DividResaultPrecision = 50;

    public Float()
    {
    }

    public Float(string? numStr) => Body = Trim(numStr);

    /// <summary>Where the point stands, counted from the first digit that is not zero: 2 for 12.34, -2 for 0.005.</summary>
    public long DotIndex => IntPart != "0" || Body == "0" ? IntPartLength : BodyNoDotNoSignal.Length - FloatPartLength;

    public string BodyNoDotNoSignal => Int.Trim(Unsigned.Replace(".", ""));

    public string IntPart => Unsigned.Split('.')[0];

    public string FloatPart => Fraction == "" ? "0" : Fraction;

    public int IntPartLength => IntPart.Length;

    /// <summary>
    /// Counts Fraction rather than FloatPart, whose "0" for a whole number would count as one place
    /// and upset Align.
    /// </summary>
    public int FloatPartLength => Fraction.Length;

    private string Fraction => Body.Split('.', 2) is [_, var fraction] ? fraction : "";

    public static implicit operator Float(long value) => new(value.ToString());

    public static implicit operator Float(string? text) => new(text);

    /// <summary>Keeps seven significant digits.</summary>
    public static implicit operator Float(float value)
    {
        const int MantissaPlaces = 6;
        // 12.5 becomes "1.250000E+001". NaN and the infinities have no exponent part, so the
        // pattern fails and they throw.
        if (value.ToString($"E{MantissaPlaces}").Split('E') is not [var mantissa, var exponent])
            throw new OverflowException($"{value} is not a finite number.");
        // For 12.5 this is 1250000 with 6 - 1 = 5 places, which trims to 12.5.
        return WithPlaces(Parse(mantissa.Replace(".", "")), MantissaPlaces - int.Parse(exponent));
    }

    public static Float operator +(Float a, Float b)
    {
        var (x, y, places) = Align(a, b);
        return WithPlaces(x + y, places);
    }

    public static Float operator -(Float a, Float b)
    {
        var (x, y, places) = Align(a, b);
        return WithPlaces(x - y, places);
    }

    public static Float operator *(Float a, Float b)
    {
        var (x, y, places) = Align(a, b);
        // Both factors carry the scale, so the product has twice the places: 1.5 * 0.25 is 150 *
        // 25 = 3750 with 4 places, or 0.375.
        return WithPlaces(x * y, 2 * places);
    }

    public static Float operator /(Float a, Float b)
    {
        var (x, y, _) = Align(a, b);
        // The common scale cancels out in the quotient, so the places come from the power of ten
        // alone. A zero divisor throws in Divide.
        return WithPlaces(Divide(x * BigInteger.Pow(10, DividResaultPrecision), y), DividResaultPrecision);
    }

    public static bool operator >(Float a, Float b) => Compare(a, b) > 0;

    public static bool operator <(Float a, Float b) => Compare(a, b) < 0;

    public static bool operator >=(Float a, Float b) => Compare(a, b) >= 0;

    public static bool operator <=(Float a, Float b) => Compare(a, b) <= 0;

    public static bool operator ==(Float? a, Float? b) => a?.Body == b?.Body;

    public static bool operator !=(Float? a, Float? b) => !(a == b);

    public static new string Trim(string? numStr)
    {
        var (sign, digits) = SplitSign(numStr);
        // Zeros at the end go only when there is a point, or 100 would shrink to 1. "-007.50"
        // becomes "-7.5", and "-0.0" becomes "0" without its sign.
        if (digits.Contains('.'))
            digits = digits.TrimEnd('0').TrimEnd('.');
        digits = digits.TrimStart('0');
        return digits == "" ? "0" : sign + (digits[0] == '.' ? "0" : "") + digits;
    }

    public override void Trim() => Body = Trim(Body);

    public override Float Absolute() => IsPositive ? this : new Float(Unsigned);

    /// <summary>Truncates toward zero.</summary>
    public Int ToInt() => new(Body.Split('.')[0]);

    public override bool Equals(object? obj) => base.Equals(obj);

    public override int GetHashCode() => base.GetHashCode();

    internal static int Compare(Float a, Float b)
    {
        var (x, y, _) = Align(a, b);
        return x.CompareTo(y);
    }

    /// <summary>Both values as whole numbers of the same decimal place.</summary>
    private static (BigInteger A, BigInteger B, int Places) Align(Float a, Float b)
    {
        // 1.5 and 0.25 share 2 places and become 150 and 25.
        int places = Math.Max(a.FloatPartLength, b.FloatPartLength);
        BigInteger Scaled(Float value) => Parse(value.Body.Replace(".", "")) * BigInteger.Pow(10, places - value.FloatPartLength);
        return (Scaled(a), Scaled(b), places);
    }

    private static Float WithPlaces(BigInteger value, int places)
    {
        // Large floats come here with negative places: 1e8 is 1000000 with -2 places, so it is
        // multiplied by 100.
        if (places <= 0)
            return new Float((value * BigInteger.Pow(10, -places)).ToString());
        // Padding makes room for the point: 5 with 3 places becomes "005", then ".005", and the
        // constructor adds the zero in front. The sign stays off until the end so that it is not
        // padded.
        string digits = BigInteger.Abs(value).ToString().PadLeft(places, '0');
        return new Float((value.Sign < 0 ? "-" : "") + digits.Insert(digits.Length - places, "."));
    }
}
