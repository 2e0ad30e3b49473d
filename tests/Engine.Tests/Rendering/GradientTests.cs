/*
 * Tests gradients whose colour and alpha keys are separate lists, each sorted and blended on its
 * own. Times outside the keys take the nearest end, and channels are rounded to whole bytes.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering;

public class GradientTests
{
    [Theory]
    [InlineData(-0.5f, 255, 0, 0, 255)]
    [InlineData(0f, 255, 0, 0, 255)]
    [InlineData(0.25f, 128, 0, 128, 191)]
    [InlineData(0.5f, 0, 0, 255, 128)]
    [InlineData(0.75f, 0, 128, 128, 128)]
    [InlineData(1f, 0, 255, 0, 128)]
    [InlineData(3f, 0, 255, 0, 128)]
    public void Colour_and_alpha_keys_blend_separately(float time, byte r, byte g, byte b, byte a)
    {
        // Sorted, the colours run red, blue, green and the alpha from 1 to 0.5 at the middle. At
        // 0.25 red and blue are each 127.5, rounded to 128, and alpha is 0.75 * 255, rounded to
        // 191.
        var gradient = new Gradient(
            [new(new Color(0, 0, 255), 0.5f), new(new Color(255, 0, 0), 0f), new(new Color(0, 255, 0), 1f)],
            [new(1f, 0f), new(0.5f, 0.5f)]);

        Assert.Equal(new Color(r, g, b, a), gradient.Evaluate(time));
    }

    [Fact]
    public void Keys_are_clamped_and_sorted_by_time_keeping_the_given_order_of_equal_times()
    {
        Color red = new(255, 0, 0), green = new(0, 255, 0), blue = new(0, 0, 255);
        // Time -1 becomes 0, 2 becomes 1 and NaN becomes 0, while alpha 1.5 becomes 1. Green and
        // blue share 0.8 and must keep their given order.
        var gradient = new Gradient(
            [new(green, 0.8f), new(red, -1f), new(blue, 0.8f), new(Color.White, 0.3f)],
            [new(0.5f, 2f), new(1.5f, 0.2f), new(0.1f, float.NaN)]);

        Assert.Equal([red, Color.White, green, blue], gradient.ColorKeys.Select(k => k.Color));
        Assert.Equal([0f, 0.3f, 0.8f, 0.8f], gradient.ColorKeys.Select(k => k.Time));
        Assert.Equal([(0.1f, 0f), (1f, 0.2f), (0.5f, 1f)], gradient.AlphaKeys.Select(k => (k.Alpha, k.Time)));
    }

    [Fact]
    public void Without_keys_a_gradient_is_opaque_white_and_two_colours_blend_fully()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
        var between = Gradient.Between(new Color(0, 0, 0, 0), new Color(200, 100, 50, 255));
        Assert.Equal(new Color(100, 50, 25, 128), between.Evaluate(0.5f));
    }
}
