using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Breaks a text into lines no wider than a width: at line breaks, then between words, and inside a word that does
/// not fit a line on its own. Spaces at a break are dropped. An infinite width keeps every paragraph on one line.
/// </summary>
internal static class TextLayout
{
    public static void Break(string text, float fontSize, float maxWidth, IRenderer? measure, List<TextLine> lines)
    {
        lines.Clear();
        int paragraphStart = 0;
        while (true)
        {
            int end = text.IndexOf('\n', paragraphStart);
            int paragraphEnd = end < 0 ? text.Length : end;
            BreakParagraph(text, paragraphStart, paragraphEnd, fontSize, maxWidth, measure, lines);
            if (end < 0)
                break;
            paragraphStart = end + 1;
        }
    }

    private static void BreakParagraph(string text, int start, int end, float fontSize, float maxWidth, IRenderer? measure, List<TextLine> lines)
    {
        if (float.IsPositiveInfinity(maxWidth) || start == end)
        {
            AddLine(text, start, end, fontSize, measure, lines);
            return;
        }
        int lineStart = start;
        while (lineStart < end)
        {
            int lineEnd = FitWords(text, lineStart, end, fontSize, maxWidth, measure);
            if (lineEnd == lineStart)
                lineEnd = FitCharacters(text, lineStart, end, fontSize, maxWidth, measure);
            AddLine(text, lineStart, TrimEnd(text, lineStart, lineEnd), fontSize, measure, lines);
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ')
                lineStart++;
        }
    }

    /// <summary>The end of the longest run of whole words from <paramref name="start"/> that fits; start when none does.</summary>
    private static int FitWords(string text, int start, int end, float fontSize, float maxWidth, IRenderer? measure)
    {
        int fitted = start;
        int position = start;
        while (position < end)
        {
            int wordEnd = position;
            while (wordEnd < end && text[wordEnd] == ' ')
                wordEnd++;
            while (wordEnd < end && text[wordEnd] != ' ')
                wordEnd++;
            float width = TextMeasure.Width(measure, text.Substring(start, TrimEnd(text, start, wordEnd) - start), fontSize);
            if (width > maxWidth)
                break;
            fitted = wordEnd;
            position = wordEnd;
        }
        return fitted;
    }

    /// <summary>The end of the longest run of characters that fits, at least one character.</summary>
    private static int FitCharacters(string text, int start, int end, float fontSize, float maxWidth, IRenderer? measure)
    {
        int fitted = start + 1;
        for (int candidate = start + 2; candidate <= end; candidate++)
        {
            if (TextMeasure.Width(measure, text.Substring(start, candidate - start), fontSize) > maxWidth)
                break;
            fitted = candidate;
        }
        return fitted;
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        return end;
    }

    private static void AddLine(string text, int start, int end, float fontSize, IRenderer? measure, List<TextLine> lines)
    {
        var line = text.Substring(start, end - start);
        lines.Add(new TextLine(line, start, TextMeasure.Width(measure, line, fontSize)));
    }
}
