/*
 * Paints small textures from layer descriptions and reads single pixels to pin the painter's
 * rules: weighted stripes, later layers on top, transparent gaps, a fresh texture per call and
 * refusal of unknown input. Sizes are chosen so that the checked pixels lie beside the edges where
 * a wrong rounding or scale would show.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Mods.Drawing;

namespace Quorvale.Tests.Setup.Buffer;

public class TexturePainterTests
{
    private static Texture Paint(int width, int height, params DrawnLayer[] layers) =>
        TexturePainter.Paint(new DrawnTexture { name = "test", width = width, height = height, layers = layers.ToList() });

    [Fact]
    public void Stripes_follow_their_weights_and_later_layers_cover_earlier_ones()
    {
        var texture = Paint(8, 10,
            new DrawnLayer { shape = DrawnShape.HorizontalStripes, colors = ["#ff0000", "#0000ff"], weights = [3, 2] },
            new DrawnLayer { shape = DrawnShape.Rectangle, color = "#00ff00", x = 0, y = 0, w = 0.25f, h = 1 });

        // Weights 3 and 2 split the 10 rows into 6 and 4, so row 5 is the last red one and row 6
        // the first blue one. The rectangle is 0.25 of 8 pixels wide and covers columns 0 and 1.
        Assert.Equal(new Color(255, 0, 0), texture[5, 5]);
        Assert.Equal(new Color(0, 0, 255), texture[5, 6]);
        Assert.Equal(new Color(0, 255, 0), texture[1, 9]);
    }

    [Fact]
    public void Uncovered_pixels_stay_transparent_and_round_shapes_stay_round()
    {
        var texture = Paint(20, 10, new DrawnLayer { shape = DrawnShape.Disc, color = "#ffffff", x = 0.5f, y = 0.5f, r = 0.4f });

        Assert.Equal(Color.Transparent, texture[0, 0]);
        Assert.Equal(Color.White, texture[10, 5]);
        // The pixel lies about 7 left of the centre. A radius of 0.4 taken from the height is 4
        // pixels and misses it; taken from the width it would be 8 and cover it, giving an ellipse
        // or an oversized disc.
        Assert.Equal(Color.Transparent, texture[3, 5]);
    }

    [Fact]
    public void A_description_painted_again_gives_the_same_pixels_in_a_texture_of_its_own()
    {
        var stripes = new DrawnLayer { shape = DrawnShape.VerticalStripes, colors = ["#102030", "#405060"] };

        Texture first = Paint(6, 4, stripes);
        // Spoils the first result, so the second painting can only show the stripe colour if it
        // does not share pixels with the first.
        first[0, 0] = Color.White;
        Texture second = Paint(6, 4, stripes);
        Texture changed = Paint(6, 4, new DrawnLayer { shape = DrawnShape.VerticalStripes, colors = ["#102030", "#ff0000"] });

        Assert.NotSame(first, second);
        Assert.Equal(new Color(0x10, 0x20, 0x30), second[0, 0]);
        Assert.Equal(new Color(0x40, 0x50, 0x60), second[5, 3]);
        Assert.Equal(new Color(0xff, 0, 0), changed[5, 3]);
    }

    /// <summary>
    /// Colours need a hash sign and a full set of digits: a name is refused, and so are five
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("spiral", "#ffffff")]
    [InlineData("fill", "white")]
    [InlineData("fill", "#fffff")]
    public void An_unknown_shape_or_colour_is_refused(string shape, string color)
    {
        Assert.Throws<InvalidDataException>(() => Paint(2, 2, new DrawnLayer { shape = shape, color = color }));
    }
}
