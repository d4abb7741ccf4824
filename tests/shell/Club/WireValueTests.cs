/*
 * Checks how numbers written by a club are read from text, as exact decimals through Number and as
 * whole coins through Coins. Both give null for text they do not take, and the tables below pair
 * each text with its expected value.
 */
using System.Globalization;

namespace Vorl.Shell.Tests;

public sealed class WireValueTests
{
    /// <summary>Every form that a club may write, and what it is; null where the text is no number.</summary>
    public static TheoryData<string, string?> Decimals => new()
    {
        { "2.5", "2.5" },
        { "2,5", "2.5" },
        { "1234.50", "1234.50" },
        { "1234,50", "1234.50" },
        { "1.234,50", "1234.50" },
        { "1,234.50", "1234.50" },
        { "1.234.567", "1234567" },
        { "1,234,567", "1234567" },
        { "1.234", "1.234" },
        { "1,234", "1.234" },
        { " -0,50 ", "-0.50" },
        { "-1.234,5", "-1234.5" },
        { "0.1", "0.1" },
        { "79228162514264337593543950335", "79228162514264337593543950335" },
        { "1,2,3", null },
        { "1.2,3.4", null },
        { "1.234,5.6", null },
        { "12.34.56", null },
        { "1.2345,6", null },
        { "1,2.5", null },
        { "abc", null },
        { "", null },
        { ",", null },
        { "2.5e3", null },
        { "NaN", null },
        { "99999999999999999999999999999999", null },
    };

    /// <summary>
    /// A mark that occurs once is the decimal one, even before three digits, so "1.234" is 1.234; a
    /// repeated mark groups thousands, and of two different marks the last is the decimal one. The
    /// long accepted figure is decimal's largest value. Comparing text also checks the scale:
    /// 1234.50 keeps its zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(Decimals))]
    public void EitherDecimalMarkIsReadExactlyWhateverTheDevicesCulture(string text, string? expected)
    {
        var cultures = new[] { CultureInfo.InvariantCulture, new CultureInfo("pt-BR"), new CultureInfo("en-US") };
        var device = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in cultures)
            {
                CultureInfo.CurrentCulture = culture;
                Assert.Equal(expected, WireValue.Number(text)?.ToString(CultureInfo.InvariantCulture));
            }
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on this thread does not
            // run under a test's culture.
            CultureInfo.CurrentCulture = device;
        }
    }

    /// <summary>
    /// 2147483646,5 rounds to the even 2147483646 and still fits an int; 2147483648 is one above
    /// the largest int, so it gives null.
    /// </summary>
    [Theory]
    [InlineData("2,5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("1.234.567,50", 1234568)]
    [InlineData("2147483646,5", 2147483646)]
    [InlineData("2147483648", null)]
    [InlineData("-5", null)]
    [InlineData("+5", null)]
    [InlineData("5\u0000", null)]
    public void ABalanceGoesToTheNearestCoinAndAHalfToTheEvenOne(string text, int? coins) =>
        Assert.Equal(coins, WireValue.Coins(text));
}
