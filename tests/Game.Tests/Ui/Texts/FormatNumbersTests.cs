/*
 * Pins down how FormatNumbers shortens whole numbers, fractions and percentages: decimals past the
 * second are cut off, trailing zeros are dropped and a suffix stands for each power of a thousand.
 * The theories run their cases under fr-FR through InCulture, because its decimal comma would
 * reveal formatting that depends on the culture.
 */
using System.Globalization;

namespace Quorvale.Tests.Ui.Texts;

public sealed class FormatNumbersTests
{
    private static T InCulture<T>(string culture, Func<T> action)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(culture);
        try
        {
            return action();
        }
        finally
        {
            // Restored even when the action throws, or later code on this thread would keep the
            // other culture.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The shift says how many thousands steps the input already carries, so 1500 with shift 1
    /// reads 1.5M. Cutting keeps 999,999 at 999.99K instead of 1000K. long.MinValue has no positive
    /// counterpart in long, so a plain negation would overflow.
    /// </summary>
    [Theory]
    [InlineData(0L, 0, "0")]
    [InlineData(999L, 0, "999")]
    [InlineData(1000L, 0, "1K")]
    [InlineData(999_999L, 0, "999.99K")]
    [InlineData(1_000_000L, 0, "1M")]
    [InlineData(1_234_567L, 0, "1.23M")]
    [InlineData(1_999_999L, 0, "1.99M")]
    [InlineData(1_050_000L, 0, "1.05M")]
    [InlineData(1500L, 1, "1.5M")]
    [InlineData(999L, 1, "999K")]
    [InlineData(-2500L, 0, "-2.5K")]
    [InlineData(-1234L, 0, "-1.23K")]
    [InlineData(-7L, 0, "-7")]
    [InlineData(999_999_999_999_999L, 0, "999.99T")]
    [InlineData(1_000_000_000_000_000L, 0, "1Q")]
    [InlineData(999_999_999_999_999_999L, 0, "999.99Q")]
    [InlineData(long.MaxValue, 0, "9.22QQ")]
    [InlineData(long.MinValue, 0, "-9.22QQ")]
    [InlineData(long.MaxValue, 1, "9.22S")]
    public void Whole_numbers_are_truncated_to_two_decimals_with_a_suffix(long number, int shift, string expected)
    {
        Assert.Equal(expected, FormatNumbers.Format(number, shift));
        Assert.Equal(expected, InCulture("fr-FR", () => FormatNumbers.Format(number, shift)));
    }

    /// <summary>
    /// ulong.MaxValue is beyond the range of long, so a cast to long would turn it negative.
    /// </summary>
    [Theory]
    [InlineData(0UL, "0")]
    [InlineData(180_000UL, "180K")]
    [InlineData(ulong.MaxValue, "18.44QQ")]
    public void Unsigned_numbers_cover_their_whole_range(ulong number, string expected) =>
        Assert.Equal(expected, InCulture("fr-FR", () => FormatNumbers.Format(number, 0)));

    /// <summary>
    /// Unlike whole numbers, a fraction gets its suffix only above 1000: 1000 stays as it is, while
    /// 1000.5 becomes 1K. 0.29f is stored slightly below 0.29 and must still not drop to 0.28.
    /// </summary>
    [Theory]
    [InlineData(12.345f, "12.34")]
    [InlineData(1000f, "1000")]
    [InlineData(1000.5f, "1K")]
    [InlineData(-1000.5f, "-1K")]
    [InlineData(0.005f, "0")]
    [InlineData(-0.005f, "0")]
    [InlineData(-0f, "0")]
    [InlineData(0.999f, "0.99")]
    [InlineData(0.29f, "0.29")]
    [InlineData(-12.345f, "-12.34")]
    [InlineData(999_999.9f, "999.99K")]
    public void Fractions_keep_two_truncated_decimals_and_never_show_minus_zero(float number, string expected)
    {
        Assert.Equal(expected, FormatNumbers.Format(number));
        Assert.Equal(expected, InCulture("fr-FR", () => FormatNumbers.Format(number)));
    }

    /// <summary>
    /// The number is multiplied by 100 first: 20.5 becomes 2050 and shows as 2.05K%, while 10 gives
    /// exactly 1000 and gets no suffix.
    /// </summary>
    [Theory]
    [InlineData(0.123456f, "12.34%")]
    [InlineData(1f, "100%")]
    [InlineData(0.07f, "7%")]
    [InlineData(20.5f, "2.05K%")]
    [InlineData(10f, "1000%")]
    [InlineData(-0.00004f, "0%")]
    public void Percentages_take_the_fraction_rules_and_a_suffix_above_1000(float number, string expected)
    {
        Assert.Equal(expected, FormatNumbers.ToPercent(number));
        Assert.Equal(expected, InCulture("fr-FR", () => FormatNumbers.ToPercent(number)));
    }

    [Fact]
    public void A_shift_past_the_last_suffix_is_a_caller_error()
    {
        // Shift 7 already points at the last suffix. 1 needs no further step, but 1000 moves one
        // past the end.
        Assert.Equal("1S", FormatNumbers.Format(1L, 7));
        Assert.Throws<IndexOutOfRangeException>(() => FormatNumbers.Format(1000L, 7));
    }
}
