/*
 * Checks how a texture is fitted into a 120×90 frame by the two components that draw one, Image
 * and RawImage. Both are built with the same texture and flag in one canvas, and the destination
 * rectangles are read from the recorded texture commands after one frame. With the flag set, the
 * texture is scaled by the smaller of the two side ratios and centred; without it, it fills the
 * frame.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class TextureProportionsTests
{
    // A 120×90 frame at (100, 100) on a 1920×1080 screen, so canvas units are pixels.
    public static TheoryData<int, int, bool, RectF> Flags => new()
    {
        { 32, 32, true, new RectF(115f, 100f, 90f, 90f) },
        { 48, 32, true, new RectF(100f, 105f, 120f, 80f) },
        { 30, 90, true, new RectF(145f, 100f, 30f, 90f) },
        { 32, 32, false, new RectF(100f, 100f, 120f, 90f) },
    };

    /// <summary>
    /// For 48×32 the ratios are 120 / 48 = 2.5 and 90 / 32 = 2.81; 2.5 gives 120×80, and the 10
    /// spare units are split into 5 above and 5 below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flags))]
    public void A_texture_keeps_its_proportions_centred_in_its_rectangle_when_asked(int width, int height, bool preserve, RectF expected)
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var texture = new Texture(width, height);
        var image = UiControls.CreatePanel(canvas.GameObject, "Image", Color.White);
        image.Sprite = texture;
        image.PreserveAspect = preserve;
        image.RectTransform.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(120f, 90f));
        var rawRect = UiControls.CreateRect(canvas.GameObject, "Raw");
        rawRect.Place(Vector2.Zero, new Vector2(100f, 300f), new Vector2(120f, 90f));
        rawRect.GameObject.AddComponent<RawImage>(r =>
        {
            r.Texture = texture;
            r.PreserveAspect = preserve;
        });
        ui.Frame();

        var drawn = ui.Renderer.CommandsOf<TextureCommand>().Select(c => c.Destination).ToList();
        Assert.Equal(2, drawn.Count);
        AssertRect(expected, drawn[0]);
        // Commands come in creation order, so the second is the raw image, whose frame lies 200
        // units lower.
        AssertRect(expected with { Y = expected.Y + 200f }, drawn[1]);
    }

    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
