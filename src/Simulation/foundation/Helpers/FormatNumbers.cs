using System.Globalization;

namespace Quorvale;

/// <summary>
/// Writes the game's figures in a short form: at most two decimals, truncated (never rounded up), and a suffix
/// per power of 1000. The decimal separator is always a point. Whole numbers are cut in integer arithmetic, so
/// no value is pushed to the next suffix by floating-point error and every 64-bit value, the smallest included,
/// has a text.
/// </summary>
public static class FormatNumbers
{
    public static readonly IReadOnlyList<string> suffixes = ["", "K", "M", "B", "T", "Q", "QQ", "S"];
    public const int suffixeInterval = 1000;
    public const int accuracy = 100;
    public const int percent = 100;

    /// <summary>A whole number with its suffix; <paramref name="shift"/> moves the suffix for quantities kept in
    /// thousands (1 for money and GDP). A shift past the last suffix is a caller error.</summary>
    public static string Format(long number, int shift) =>
        number < 0 ? "-" + Format(Magnitude(number), shift) : Format((ulong)number, shift);

    public static string Format(ulong number, int shift)
    {
        if (number == 0)
            return "0";
        int index = 0;
        ulong scale = 1;
        while (number / scale >= suffixeInterval)
        {
            scale *= suffixeInterval;
            index++;
        }
        // Hundredths of the leading part: below 100,000 whatever the index.
        ulong hundredths = index == 0 ? number * accuracy : number / (scale / accuracy);
        return Decimal(hundredths) + SuffixAt(index + shift);
    }

    /// <summary>A fraction with at most two decimals; above 1000 in magnitude, its whole part with a suffix.</summary>
    public static string Format(float number)
    {
        if (number == 0f)
            return "0";
        if (MathF.Abs(number) > suffixeInterval)
            return Format((long)MathF.Truncate(number), 0);
        int hundredths = (int)(number * accuracy);
        // A fraction that truncates to nothing is "0", not "-0".
        return hundredths < 0 ? "-" + Decimal((ulong)-hundredths) : Decimal((ulong)hundredths);
    }

    public static string ToPercentWithoutSymbol(float number) => Format(percent * number);

    public static string ToPercent(float number) => ToPercentWithoutSymbol(number) + "%";

    private static ulong Magnitude(long negative) => (ulong)(-(negative + 1)) + 1;

    private static string SuffixAt(int index) =>
        index >= 0 && index < suffixes.Count ? suffixes[index] : throw new IndexOutOfRangeException($"There is no number suffix at index {index}.");

    /// <summary>The shortest decimal text of hundredths/100: no trailing zeros, no group separators.</summary>
    private static string Decimal(ulong hundredths)
    {
        ulong whole = hundredths / accuracy;
        ulong fraction = hundredths % accuracy;
        string wholeText = whole.ToString(CultureInfo.InvariantCulture);
        if (fraction == 0)
            return wholeText;
        return fraction % 10 == 0
            ? wholeText + "." + (fraction / 10).ToString(CultureInfo.InvariantCulture)
            : wholeText + "." + fraction.ToString("00", CultureInfo.InvariantCulture);
    }
}
