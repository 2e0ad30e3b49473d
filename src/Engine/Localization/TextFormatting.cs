using System.Globalization;

namespace Quorvale.Engine.Localization;

/// <summary>Fills the positional placeholders "{0}".."{n}" of a text, numbers written the same in every language.</summary>
internal static class TextFormatting
{
    /// <summary>The filled text, or false when the text's placeholders do not fit the arguments.</summary>
    public static bool TryFormat(string text, object?[] arguments, out string result)
    {
        // A text without braces needs no formatting: it reads the same with or without arguments.
        if (text.AsSpan().IndexOfAny('{', '}') < 0)
        {
            result = text;
            return true;
        }
        try
        {
            result = string.Format(CultureInfo.InvariantCulture, text, arguments);
            return true;
        }
        catch (FormatException)
        {
            result = text;
            return false;
        }
    }
}
