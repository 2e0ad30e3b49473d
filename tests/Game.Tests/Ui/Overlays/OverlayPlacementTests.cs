/*
 * Checks the arithmetic that keeps an overlay inside a 1920 by 1080 canvas and turns a drag on the
 * screen into canvas units. Positions count from the canvas centre, so each limit is half the
 * canvas less the part of the overlay on that side of its pivot.
 */
using System.Numerics;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Overlays;

public sealed class OverlayPlacementTests
{
    private static readonly Vector2 Canvas = new(1920f, 1080f);

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(5000f, 0f, 860f, 0f)]
    [InlineData(-5000f, 0f, -860f, 0f)]
    [InlineData(0f, 600f, 0f, 490f)]
    [InlineData(0f, -600f, 0f, -490f)]
    [InlineData(860f, -490f, 860f, -490f)]
    [InlineData(-861f, 491f, -860f, 490f)]
    public void A_centred_200_by_100_overlay_is_kept_inside_the_reference_canvas(float x, float y, float clampedX, float clampedY)
    {
        // A centred pivot gives limits of 960 - 100 = 860 and 540 - 50 = 490 in both directions.
        var clamped = OverlayPlacement.Clamp(new Vector2(x, y), new Vector2(0.5f, 0.5f), new Vector2(200f, 100f), Canvas);

        Assert.Equal(new Vector2(clampedX, clampedY), clamped);
    }

    [Fact]
    public void The_pivot_shifts_the_limits()
    {
        // The pivot is the top left corner, so nothing is subtracted on those sides: -960 and 540.
        var clamped = OverlayPlacement.Clamp(new Vector2(-5000f, 5000f), new Vector2(0f, 1f), new Vector2(200f, 100f), Canvas);

        Assert.Equal(new Vector2(-960f, 540f), clamped);
    }

    [Theory]
    [InlineData(300f, -300f)]
    [InlineData(-300f, 300f)]
    [InlineData(240f, 60f)]
    public void An_overlay_larger_than_the_canvas_sits_at_the_lower_bound_wherever_it_was(float x, float y)
    {
        // The bounds cross here: x runs from -960 + 1200 = 240 to 960 - 1200 = -240, and y from 60
        // to -60. The lower bound wins.
        var clamped = OverlayPlacement.Clamp(new Vector2(x, y), new Vector2(0.5f, 0.5f), new Vector2(2400f, 1200f), Canvas);

        Assert.Equal(new Vector2(240f, 60f), clamped);
    }

    [Theory]
    [InlineData(1280f, 720f, 0f, 1.5f)]
    [InlineData(1280f, 720f, 1f, 1.5f)]
    [InlineData(1920f, 540f, 0f, 1f)]
    [InlineData(1920f, 540f, 1f, 2f)]
    [InlineData(1920f, 540f, 0.5f, 1.5f)]
    public void A_drag_is_converted_by_the_blended_ratio_of_reference_to_screen(float width, float height, float match, float factor)
    {
        // For 1920 by 540 the ratios are 1 and 2. A match of 0 takes the width, 1 the height, and
        // 0.5 the plain average, 1.5.
        Assert.Equal(factor, OverlayPlacement.DragFactor(new Vector2(1920f, 1080f), new Vector2(width, height), match), 4);
    }
}
