using System.Numerics;
using System.Text;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The interface font and a fallback for the characters it lacks (symbols such as ★). A text is drawn in runs: each
/// run of characters the main font lacks and the fallback covers is drawn in the fallback, the rest in the main font,
/// with the usual spacing between runs, so measuring and drawing agree. Texts without such characters (nearly all)
/// are drawn in one call, as before.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private readonly LoadedFont _main;
    private readonly FallbackFont? _fallback;

    private const char FirstOutsideMainLatin = (char)0x0180;

    public FontSet(LoadedFont main, FallbackFont? fallback)
    {
        _main = main;
        _fallback = fallback;
    }

    public void Draw(string text, Vector2 position, float fontSize, float spacing, Raylib_cs.Color color)
    {
        if (!NeedsFallback(text) || _fallback!.Font is not { } fallback)
        {
            RL.DrawTextEx(_main.Font, text, position, fontSize, spacing, color);
            return;
        }
        float x = position.X;
        foreach (var (start, length, inFallback) in Runs(text))
        {
            var font = inFallback ? fallback : _main.Font;
            var run = text.Substring(start, length);
            RL.DrawTextEx(font, run, new Vector2(x, position.Y), fontSize, spacing, color);
            x += RL.MeasureTextEx(font, run, fontSize, spacing).X + spacing;
        }
    }

    public Vector2 Measure(string text, float fontSize, float spacing)
    {
        if (!NeedsFallback(text) || _fallback!.Font is not { } fallback)
            return RL.MeasureTextEx(_main.Font, text, fontSize, spacing);
        float width = 0f, height = 0f;
        int runs = 0;
        foreach (var (start, length, inFallback) in Runs(text))
        {
            var size = RL.MeasureTextEx(inFallback ? fallback : _main.Font, text.Substring(start, length), fontSize, spacing);
            width += size.X;
            height = MathF.Max(height, size.Y);
            runs++;
        }
        return new Vector2(width + spacing * (runs - 1), height);
    }

    public void Dispose()
    {
        if (_main.Owned)
            RL.UnloadFont(_main.Font);
        _fallback?.Dispose();
    }

    private bool InFallback(int codepoint) => _fallback is not null && !_main.Has(codepoint) && _fallback.Covers(codepoint);

    /// <summary>Whether <paramref name="text"/> has characters for the fallback; each is asked of it.</summary>
    private bool NeedsFallback(string text)
    {
        if (_fallback is null)
            return false;
        bool needs = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // Every character below Latin Extended-B is in the main font's set.
            if (c < FirstOutsideMainLatin)
                continue;
            int codepoint = CodepointAt(text, i);
            if (InFallback(codepoint))
            {
                _fallback.Want(codepoint);
                needs = true;
            }
        }
        return needs;
    }

    private IEnumerable<(int Start, int Length, bool InFallback)> Runs(string text)
    {
        int start = 0;
        bool current = false;
        for (int i = 0; i < text.Length;)
        {
            int codepoint = CodepointAt(text, i);
            bool inFallback = InFallback(codepoint);
            if (i > start && inFallback != current)
            {
                yield return (start, i - start, current);
                start = i;
            }
            current = inFallback;
            i += codepoint > 0xFFFF ? 2 : 1;
        }
        if (text.Length > start)
            yield return (start, text.Length - start, current);
    }

    private static int CodepointAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? rune.Value : text[index];
}
