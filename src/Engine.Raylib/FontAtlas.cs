using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// Loads a TrueType font as raylib's LoadFontEx does, glyph for glyph at the same places in the atlas, but uploads
/// the atlas cut off below its last row of glyphs: raylib sizes the atlas from a generous estimate, and the empty rest
/// of a large symbol font's atlas would take megabytes of memory for nothing.
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>The space raylib leaves around every glyph of a TrueType font.</summary>
    private const int GlyphPadding = 4;

    public static Raylib_cs.Font Load(string path, int size, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return default;
        }
        var font = new Raylib_cs.Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            font.Glyphs = RL.LoadFontData(bytes, data.Length, size, points, codepoints.Length, Raylib_cs.FontType.Default);
        if (font.Glyphs is null)
            return default;
        Raylib_cs.Rectangle* recs = null;
        var atlas = RL.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, GlyphPadding, 0);
        font.Recs = recs;
        // One row more than the glyphs reach, so that filtering at a glyph's lower edge reads empty pixels as before.
        float reach = 0f;
        for (int i = 0; i < font.GlyphCount; i++)
            reach = MathF.Max(reach, recs[i].Y + recs[i].Height + GlyphPadding + 1f);
        int height = Math.Clamp((int)MathF.Ceiling(reach), 1, atlas.Height);
        if (height < atlas.Height)
            RL.ImageCrop(&atlas, new Raylib_cs.Rectangle(0, 0, atlas.Width, height));
        font.Texture = RL.LoadTextureFromImage(atlas);
        RL.UnloadImage(atlas);
        return font;
    }
}
