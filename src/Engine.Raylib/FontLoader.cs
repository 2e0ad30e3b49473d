using Quorvale.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>Loads the interface font with Latin and Cyrillic letters, falling back to the built-in font, and the
/// fallback font for symbols and the scripts the interface font is not loaded with.</summary>
internal static class FontLoader
{
    private const int BaseSize = 64;

    private static readonly string[] Candidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
    };

    // DejaVu holds most symbols; the others are used only when it is missing.
    private static readonly string[] FallbackCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/seguisym.ttf",
        "/System/Library/Fonts/Apple Symbols.ttf",
    };

    private static readonly (int First, int Last)[] FallbackRanges =
    {
        (0x0180, 0x024F),   // Latin Extended-B
        (0x0370, 0x03FF),   // Greek
        (0x2000, 0x206F),   // General punctuation
        (0x20A0, 0x20CF),   // Currency signs
        (0x2100, 0x218F),   // Letter-like symbols and number forms
        (0x2190, 0x21FF),   // Arrows
        (0x2200, 0x22FF),   // Mathematical operators
        (0x2300, 0x23FF),   // Technical symbols
        (0x25A0, 0x25FF),   // Geometric shapes
        (0x2600, 0x26FF),   // Symbols (stars, suns, chess pieces)
        (0x2700, 0x27BF),   // Dingbats
    };

    public static FontSet Load(string? contentFont)
    {
        var path = contentFont is not null && File.Exists(contentFont) ? contentFont : Candidates.FirstOrDefault(File.Exists);
        var main = path is null ? null : LoadFont(path, MainCodepoints());
        if (main is null)
        {
            Log.Warning(path is null
                ? "No TrueType font was found; texts use the built-in font, without Cyrillic letters."
                : $"The font '{path}' could not be loaded; texts use the built-in font.");
            main = new LoadedFont(RL.GetFontDefault(), false, new HashSet<int>(Enumerable.Range(32, 95)));
        }
        var fallbackPath = FallbackCandidates.FirstOrDefault(File.Exists);
        if (fallbackPath is null)
            Log.Warning("No fallback font was loaded; symbols outside the interface font are drawn as '?'.");
        var fallback = fallbackPath is null ? null : new FallbackFont(fallbackPath, new HashSet<int>(FallbackCodepoints(main)));
        return new FontSet(main, fallback);
    }

    internal static unsafe LoadedFont? LoadFont(string path, int[] codepoints)
    {
        var font = FontAtlas.Load(path, BaseSize, codepoints);
        if (font.Texture.Id == 0)
        {
            if (font.Glyphs is not null)
                RL.UnloadFont(font);
            return null;
        }
        RL.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        FreeGlyphImages(font);
        return new LoadedFont(font, true, new HashSet<int>(codepoints));
    }

    /// <summary>Text is drawn from the font's atlas; the picture of every glyph raylib keeps beside it (megabytes for
    /// the fallback's symbols) is only for drawing text into images, which the game never does.</summary>
    private static unsafe void FreeGlyphImages(Raylib_cs.Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            RL.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private static int[] MainCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);          // Latin-1 and Latin Extended-A
        for (int c = 0x400; c < 0x530; c++)                   // Cyrillic, without the combining marks
            if (c is < 0x483 or > 0x489)
                list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2116, 0x2190, 0x2191, 0x2192, 0x2193 });
        return list.ToArray();
    }

    private static int[] FallbackCodepoints(LoadedFont main)
    {
        var list = new List<int>();
        foreach (var (first, last) in FallbackRanges)
            for (int c = first; c <= last; c++)
                if (!main.Has(c))
                    list.Add(c);
        return list.ToArray();
    }
}
