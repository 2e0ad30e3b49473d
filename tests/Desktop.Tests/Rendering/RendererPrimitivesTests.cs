/*
 * Draws shapes, texts and textures through the renderer in a window and checks single pixels of
 * the screenshots. Each test hands a drawing callback to a DrawingProbe in a RenderingSession,
 * captures the picture under a name and compares pixels with colours worked out from the
 * callback's coordinates. Values that a callback writes to captured locals are read only after a
 * capture, when it has run. The coordinates assume a 1280 × 720 screen with its centre at (640,
 * 360), so moving a shape means moving the pixels sampled from it.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Desktop.Tests.Rendering;

public sealed class RendererPrimitivesTests
{
    private static readonly Color Red = new(220, 30, 30);
    private static readonly Color Green = new(30, 200, 60);
    private static readonly Color Blue = new(40, 60, 220);
    private static readonly Color Yellow = new(230, 210, 40);

    private static void AssertPixel(Screenshot shot, int x, int y, Color expected, string what, int tolerance = 6) =>
        Assert.True(Screenshot.Near(shot[x, y], expected, tolerance), $"{what}: ({x}, {y}) is {shot[x, y]}, expected {expected}");

    [Fact]
    public void Polygons_clips_and_world_drawing_land_where_they_are_asked()
    {
        using var session = new RenderingSession((scene, _) => scene.CreateObject("Probe").AddComponent<DrawingProbe>(p => p.Drawing = r =>
        {
            // Both windings fill.
            r.FillPolygon([new(50, 50), new(150, 50), new(150, 150), new(50, 150)], Red);
            r.FillPolygon([new(200, 50), new(200, 150), new(300, 150), new(300, 50)], Green);
            r.DrawPolygonOutline([new(350, 50), new(450, 50), new(450, 150), new(350, 150)], 8f, Yellow);

            r.PushClip(new RectF(500, 50, 100, 100));
            // Nested clips intersect: x 500–600, y 50–150 with x 550–950, y 0–80 leaves x 550–600,
            // y 50–80, so the full-screen blue shows only there.
            r.PushClip(new RectF(550, 0, 400, 80));
            r.FillRectangle(new RectF(0, 0, 1280, 720), Blue);
            r.PopClip();
            // After the first pop the outer clip holds again and cuts this square from x 480–520
            // down to x 500–520.
            r.FillRectangle(new RectF(480, 100, 40, 40), Red);
            r.PopClip();

            // World y grows upwards: 20 units above the centre is 200 pixels above the middle of the screen.
            r.BeginWorld(new WorldView(Vector2.Zero, 10f, r.ScreenSize));
            r.FillRectangle(new RectF(-1f, 19f, 2f, 2f), Green);
            r.FillPolygon([new(-30f, -20f), new(-26f, -20f), new(-28f, -16f)], Yellow);
            r.EndWorld();
        }));

        var shot = session.Capture("primitives");

        AssertPixel(shot, 100, 100, Red, "clockwise square");
        AssertPixel(shot, 250, 100, Green, "counter-clockwise square");
        // The outline is 8 pixels wide, so x = 351 is on it whether it is centred on the edge at
        // 350 or lies inside it.
        AssertPixel(shot, 351, 100, Yellow, "outline edge");
        AssertPixel(shot, 400, 100, RenderingSession.Background, "inside the outline");
        AssertPixel(shot, 575, 60, Blue, "inside both clips");
        AssertPixel(shot, 525, 60, RenderingSession.Background, "outside the inner clip");
        AssertPixel(shot, 575, 120, RenderingSession.Background, "below the inner clip");
        AssertPixel(shot, 510, 120, Red, "inside the restored outer clip");
        AssertPixel(shot, 490, 120, RenderingSession.Background, "outside the outer clip");
        // At 10 pixels a unit this is world (0, 20.5), inside the square's y 19–21. The next
        // sample is world (0, -19.5), which would be green if y were flipped.
        AssertPixel(shot, 640, 160 - 5, Green, "world point above the centre");
        AssertPixel(shot, 640, 560 - 5, RenderingSession.Background, "its mirror image below");
        // Pixel (360, 545) is world (-28, -18.5), between the triangle's base at y -20 and its tip
        // at y -16.
        AssertPixel(shot, 640 - 280, 360 + 185, Yellow, "world triangle below and left of the centre");
    }

    // A symbol, and a letter of the Romanian city names beyond the interface font's Latin range.
    [Theory]
    [InlineData("★")]
    [InlineData("ț")]
    public void Characters_the_interface_font_lacks_are_drawn_from_the_fallback_font_and_not_as_question_marks(string symbol)
    {
        const float size = 120f;
        Vector2 star = default, letter = default, mixed = default;
        using var session = new RenderingSession((scene, _) => scene.CreateObject("Probe").AddComponent<DrawingProbe>(p => p.Drawing = r =>
        {
            r.DrawText(symbol, new Vector2(100, 100), size, Color.White);
            r.DrawText("?", new Vector2(400, 100), size, Color.White);
            star = r.MeasureText(symbol, size);
            letter = r.MeasureText("A", size);
            mixed = r.MeasureText("A" + symbol + "A", size);
        }));

        // The hexadecimal code point gives each case its own plain name: ★ becomes symbol-2605 and
        // ț becomes symbol-021B.
        var shot = session.Capture("symbol-" + char.ConvertToUtf32(symbol, 0).ToString("X4"));

        int starLit = 0, differing = 0;
        for (int y = 100; y < 100 + (int)size; y++)
            for (int x = 0; x < 250; x++)
            {
                // Both glyphs are read at the same offset from their own starting points, 300
                // pixels apart, so two equal glyphs would differ nowhere.
                bool inStar = shot[100 + x, y].R > 128, inQuestion = shot[400 + x, y].R > 128;
                starLit += inStar ? 1 : 0;
                differing += inStar != inQuestion ? 1 : 0;
            }
        // This bound must stand beside the next one: a symbol that was not drawn at all would
        // still differ from the question mark and pass there.
        Assert.True(starLit > 500, $"{symbol} is hardly drawn ({starLit} lit pixels)");
        Assert.True(differing > starLit / 3, $"{symbol} is drawn like a question mark ({differing} of {starLit} pixels differ)");
        // A text mixing both fonts measures as its runs, with the font's spacing between them.
        Assert.Equal(2f * letter.X + star.X + 2f * size / 20f, mixed.X, 1f);
    }

    [Fact]
    public void A_symbol_drawn_before_another_symbol_is_first_asked_for_shows_as_it_does_after()
    {
        const float size = 120f;
        int frame = 0;
        using var session = new RenderingSession((scene, _) => scene.CreateObject("Probe").AddComponent<DrawingProbe>(p => p.Drawing = r =>
        {
            // Each frame the star is drawn, then a symbol no text asked for before, then the star again.
            r.DrawText("★", new Vector2(100, 100), size, Color.White);
            // The remainder is taken before the addition, so the symbols run from U+2600 to U+26FF
            // and start over after 256 frames.
            r.DrawText(char.ConvertFromUtf32(0x2600 + frame++ % 0x100), new Vector2(400, 100), size, Color.White);
            r.DrawText("★", new Vector2(700, 100), size, Color.White);
        }));

        var shot = session.Capture("symbols-asked-for-in-turn");

        int lit = 0, differing = 0;
        for (int y = 100; y < 100 + (int)size; y++)
            for (int x = 0; x < 250; x++)
            {
                bool before = shot[100 + x, y].R > 128, after = shot[700 + x, y].R > 128;
                lit += after ? 1 : 0;
                differing += before != after ? 1 : 0;
            }
        Assert.True(lit > 500, $"the star is hardly drawn ({lit} lit pixels)");
        // With 1000 lit pixels, fewer than 20 may differ, so a star that is missing, shifted or
        // replaced in one of its two places fails.
        Assert.True(differing < lit / 50, $"the star drawn first differs from the one drawn last in {differing} of {lit} pixels");
    }

    [Fact]
    public void Textures_upload_on_first_use_and_again_after_they_change()
    {
        // The texels go row by row from the top: red and green, then blue and yellow. Without
        // smoothing each one fills a plain block of 100 × 100 pixels in the first drawing.
        var texture = new Texture(2, 2, [Red, Green, Blue, Yellow]) { Smooth = false };
        using var session = new RenderingSession((scene, _) => scene.CreateObject("Probe").AddComponent<DrawingProbe>(p => p.Drawing = r =>
        {
            r.DrawTexture(texture, texture.Bounds, new RectF(100, 100, 200, 200), Color.White);
            r.BeginWorld(new WorldView(Vector2.Zero, 10f, r.ScreenSize));
            // The source is the left column, red above blue. It covers x 740–840, y 160–360 on the
            // screen with the colours meeting at y 260, so the sample at y 250 also relies on the
            // hard edge between texels.
            r.DrawTexture(texture, new RectF(0, 0, 1, 2), new RectF(10f, 0f, 10f, 20f), Color.White);
            r.EndWorld();
        }));

        var first = session.Capture("texture");
        // The texture has already been drawn in the first picture, so white can reach the second
        // one only through another upload.
        texture[1, 1] = Color.White;
        texture.MarkChanged();
        var second = session.Capture("texture-changed");

        AssertPixel(first, 150, 150, Red, "top-left texel");
        AssertPixel(first, 250, 150, Green, "top-right texel");
        AssertPixel(first, 150, 250, Blue, "bottom-left texel");
        AssertPixel(first, 250, 250, Yellow, "bottom-right texel");
        AssertPixel(first, 790, 250, Red, "world texture stays upright: top");
        AssertPixel(first, 790, 350, Blue, "world texture stays upright: bottom");
        AssertPixel(second, 250, 250, Color.White, "re-uploaded texel");
        AssertPixel(second, 150, 250, Blue, "unchanged texel");
    }

    [Fact]
    public void Render_textures_come_out_upright_and_keep_translucent_colours()
    {
        var target = new RenderTexture(64, 64, "probe") { Smooth = false };
        using var session = new RenderingSession((scene, _) => scene.CreateObject("Probe").AddComponent<DrawingProbe>(p => p.Drawing = r =>
        {
            r.FillRectangle(new RectF(0, 0, 1280, 720), Blue);
            r.BeginRenderTexture(target);
            r.Clear(Color.Transparent);
            Assert.Equal(new Vector2(64, 64), r.ScreenSize);
            r.FillRectangle(new RectF(0, 0, 64, 32), Red);
            r.FillRectangle(new RectF(0, 32, 32, 32), Color.White.WithAlpha(0.5f));
            r.PushClip(new RectF(40, 40, 8, 8));
            // Clear has to respect the clip: it colours only texels 40–48 in both directions and
            // leaves the red, the white and the transparent rest alone.
            r.Clear(Green);
            r.PopClip();
            r.EndRenderTexture();
            r.DrawRenderTexture(target, target.Bounds, new RectF(100, 100, 256, 256), Color.White);
            // Taking only the lower half shows whether source rectangles count from the top: if
            // they counted from the bottom, this would come out red.
            r.DrawRenderTexture(target, new RectF(0, 32, 64, 32), new RectF(500, 100, 256, 128), Color.White);
        }));

        var shot = session.Capture("render-texture");

        AssertPixel(shot, 228, 150, Red, "top half");
        // Half white over the blue (40, 60, 220) is (40 + 255) / 2 = 147, then 157 and 237. White
        // weighted by its alpha twice would give only about 84 in red.
        AssertPixel(shot, 150, 300, new Color(147, 157, 237), "translucent white over blue");
        AssertPixel(shot, 300, 300, Blue, "transparent part");
        // The target is drawn at four times its size, so pixel 277 is texel (277 - 100) / 4 = 44,
        // inside the cleared square.
        AssertPixel(shot, 277, 277, Green, "clipped clear");
        AssertPixel(shot, 550, 150, new Color(147, 157, 237), "source rectangle from the lower half");
        AssertPixel(shot, 700, 200, Blue, "lower half, transparent part");
    }
}
