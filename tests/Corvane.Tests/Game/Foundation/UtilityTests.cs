/*
 * Checks two sets of pure helpers: money strings turned into display, capped and trimmed forms,
 * and rays tested against a circle and a segment in the plane. Each data row is one edge of a
 * rule.
 */
namespace Corvane.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("1234567", "1,234,567", "1234567", "1234567")]
    [InlineData("-123456.0", "-123,456", "-123456.0", "-123456")]
    [InlineData("999.00", "999.00", "999.00", "999")]
    [InlineData("12345678901234.567", "12,345,678,901,234.567", "9999999999999.56", "12345678901234.567")]
    public void MoneyIsGroupedClampedAndTrimmed(string money, string grouped, string clamped, string trimmed) =>
        Assert.Equal(
            (grouped, clamped, trimmed),
            (FormatUtils.MoneyFormat(money), FormatUtils.MoneyClamp(money), FormatUtils.RealMoney(money))
        );

    /// <summary>
    /// The circle spans x from 3 to 7. A length of 2 stops short unless endless, -1 points away,
    /// and a start at 4, already inside, is its own meeting point.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 3f)]
    [InlineData(0, 2, false, null)]
    [InlineData(0, 2, true, 3f)]
    [InlineData(0, -1, true, null)]
    [InlineData(4, -1, false, 4f)]
    public void ARayMeetsACircleAheadAndWithinItsLength(float from, float length, bool endless, float? expected)
    {
        bool crosses = MathUtils.RayCrossCirclePoint(
            new(from, 0),
            new(length, 0),
            new(5, 0),
            2,
            endless,
            out Vector2 point
        );

        Assert.Equal(expected, crosses ? point.X : null);
    }

    /// <summary>
    /// Direction (1, 1) meets y = 2 at x = 2, the segment's end, which counts; (1.1, 1) gives 2.2
    /// and misses.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(-1, 1, true)]
    [InlineData(1.1f, 1, false)]
    [InlineData(0, -1, false)]
    [InlineData(1, 0, false)]
    public void ARayMeetsASegmentAheadAndBetweenItsEnds(float x, float y, bool expected) =>
        Assert.Equal(expected, MathUtils.RayCrossSegmentPoint(default, new(x, y), new(-2, 2), new(2, 2), out _));
}
