/*
 * Pins the form of the identifiers that Calculate.Mod.GetUUID builds from a random source:
 * lower-case text with the version digit 4 and a variant digit of 8, 9, a or b. A fixed source
 * shows which bits are forced, and a seeded one shows that the result depends on the draws alone.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Buffer;

public sealed class ModIdentifierTests
{
    /// <summary>A source that answers one fixed draw, to reach the extreme bytes.</summary>
    private sealed class ConstantRandom(int draw) : IRandomSource
    {
        /// <summary>
        /// Ignores the bounds, so a byte of 0xFF arrives whatever range the caller asks for.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => draw;

        public float Range(float minInclusive, float maxInclusive) => minInclusive;

        public float Value => 0f;
    }

    /// <summary>
    /// Drawn as 0x00, the marked digits become 4 and 8; drawn as 0xFF, they become 4 and b, since
    /// the variant fixes two bits and leaves the lower two of that digit as drawn.
    /// </summary>
    [Theory]
    [InlineData(0x00, "00000000-0000-4000-8000-000000000000")]
    [InlineData(0xFF, "ffffffff-ffff-4fff-bfff-ffffffffffff")]
    public void The_version_and_variant_marks_overwrite_the_drawn_bits_and_nothing_else(int draw, string expected)
    {
        Assert.Equal(expected, Calculate.Mod.GetUUID(new ConstantRandom(draw)));
    }

    [Fact]
    public void The_same_seed_gives_the_same_identifier_and_the_next_draw_a_different_one()
    {
        var first = new SeededRandom(17);
        var again = new SeededRandom(17);

        string id = Calculate.Mod.GetUUID(first);

        Assert.Equal(id, Calculate.Mod.GetUUID(again));
        // The first source has already been drawn from once, so this call continues its sequence
        // instead of repeating it.
        Assert.NotEqual(id, Calculate.Mod.GetUUID(first));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", id);
        Assert.True(Guid.TryParse(id, out _));
    }
}
