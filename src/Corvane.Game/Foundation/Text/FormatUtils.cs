using System.Globalization;

namespace Corvane.Game;

/// <summary>Sums of money as text, with "." before the fraction.</summary>
public static class FormatUtils
{
    private const string LargestSum = "9999999999999";

    public static string MoneyFormat(decimal money) => MoneyFormat(money.ToString(CultureInfo.InvariantCulture));

    /// <summary>Separates the thousands with commas, and drops a closing ".0".</summary>
    public static string MoneyFormat(string money)
    {
        (string whole, string fraction) = Split(money);
        int firstDigit = whole.StartsWith('-') ? 1 : 0;
        for (int comma = whole.Length - 3; comma > firstDigit; comma -= 3)
            whole = whole.Insert(comma, ",");
        return fraction == ".0" ? whole : whole + fraction;
    }

    /// <summary>At most thirteen places before the point and two after it.</summary>
    public static string MoneyClamp(string money)
    {
        (string whole, string fraction) = Split(money);
        return (whole.Length > LargestSum.Length ? LargestSum : whole) + fraction[..Math.Min(fraction.Length, 3)];
    }

    /// <summary>Drops a fraction that says nothing.</summary>
    public static string RealMoney(string money) => Split(money) is (var whole, "." or ".0" or ".00") ? whole : money;

    public static string ClampShowText(string text, int max) => text.Length > max ? text[..max] + "..." : text;

    private static (string Whole, string Fraction) Split(string money) =>
        money.IndexOf('.') is >= 0 and var point ? (money[..point], money[point..]) : (money, "");
}
