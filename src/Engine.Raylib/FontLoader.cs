using Quorvale.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>Loads the interface font with Latin and Cyrillic letters, falling back to the built-in font.</summary>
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

    public static (Raylib_cs.Font Font, bool Owned) Load(string? contentFont)
    {
        var path = contentFont is not null && File.Exists(contentFont) ? contentFont : Candidates.FirstOrDefault(File.Exists);
        if (path is null)
        {
            Log.Warning("No TrueType font was found; texts use the built-in font, without Cyrillic letters.");
            return (RL.GetFontDefault(), false);
        }
        var codepoints = Codepoints();
        var font = RL.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0)
        {
            Log.Warning($"The font '{path}' could not be loaded; texts use the built-in font.");
            return (RL.GetFontDefault(), false);
        }
        RL.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        return (font, true);
    }

    private static int[] Codepoints()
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
}
