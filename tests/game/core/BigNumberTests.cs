/*
 * Reads operands of Int and Float from text and compares several results at once, joined by spaces
 * in the order of the expressions in the interpolated string.
 */
using V_SDKInt;

namespace TenthDoor.Game.Tests;

public class BigNumberTests
{
    /// <summary>
    /// Division cuts towards zero and the remainder takes the sign of the left operand: 7 by -2
    /// gives -3 and 1, -7 by 2 gives -3 and -1.
    /// </summary>
    [Theory]
    [InlineData(" +007 ", "-2", "5 9 -14 -3 1")]
    [InlineData("-7", "2", "-5 -9 -14 -3 -1")]
    [InlineData("-000", "5", "5 -5 0 0 0")]
    [InlineData("99999999999999999999", "1", "100000000000000000000 99999999999999999998 99999999999999999999 99999999999999999999 0")]
    public void IntegerArithmetic(string left, string right, string results)
    {
        Int a = left, b = right;
        Assert.Equal(results, $"{a + b} {a - b} {a * b} {a / b} {a % b}");
    }

    /// <summary>
    /// The endless quotient of 2 by 3 is cut, not rounded, so its last digit stays 6.
    /// </summary>
    [Theory]
    [InlineData("0.1", "0.25", "0.35 -0.15 0.025 0.4 False")]
    [InlineData("12", "-1.50", "10.5 13.5 -18 -8 True")]
    [InlineData("-0.0", "-.5", "-0.5 0.5 0 0 True")]
    [InlineData("2", "3", "5 -1 6 0.66666666666666666666666666666666666666666666666666 False")]
    public void DecimalArithmetic(string left, string right, string results)
    {
        Float a = left, b = right;
        Assert.Equal(results, $"{a + b} {a - b} {a * b} {a / b} {a > b}");
    }

    /// <summary>
    /// DotIndex places the point relative to the first digit of the body: 125 with 2 is 12.5, and 5
    /// with -2 is 0.005.
    /// </summary>
    [Theory]
    [InlineData("12.500", "12.5 2 125 12 5 12")]
    [InlineData("-0.005", "-0.005 -2 5 0 005 0")]
    [InlineData("1200", "1200 4 1200 1200 0 1200")]
    [InlineData("-0", "0 1 0 0 0 0")]
    public void DecimalParts(string text, string parts)
    {
        Float value = text;
        Assert.Equal(parts, $"{value} {value.DotIndex} {value.BodyNoDotNoSignal} {value.IntPart} {value.FloatPart} {value.ToInt()}");
    }

    [Fact]
    public void OtherOperandsAreReadFromTheirText()
    {
        Int five = 5;
        Float half = 0.5f, tiny = 1e-9f;
        Assert.Equal("10 55 5.5 0.75 0.000000001", $"{five + 5L} {five + "5"} {five + half} {0.25 + half} {tiny}");
        // The operator finds 5UL equal, while Equals refuses even another Int of 5.
        Assert.True(five == 5UL && five != null && half < five && !five.Equals((Int)5));
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => half / 0).Message);
    }
}
