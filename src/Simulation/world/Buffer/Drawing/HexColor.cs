/*
 * Checks a colour text and unpacks it into four bytes, throwing InvalidDataException on a
 * malformed one.
 */
using System.Globalization;
using Quorvale.Engine.Rendering;

namespace Quorvale.Mods.Drawing;

/// <summary>Colours written as "#rrggbb" or "#rrggbbaa".</summary>
public static class HexColor
{
    public static Color Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            throw new InvalidDataException($"\"{text}\" is not a colour of the form #rrggbb or #rrggbbaa.");
        // Six digits gain an opaque alpha as the low byte, so #102030 becomes 0x102030FF and
        // unpacks like eight digits.
        if (text.Length == 7)
            value = (value << 8) | 0xFF;
        return new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
