/*
 * Checks that Renew restarts a seeded sequence from its beginning and gives a separate source when
 * there is no seed.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Tests.Content;

public sealed class SeededRandomTests
{
    private static int[] Draw(IRandomSource random) => Enumerable.Range(0, 8).Select(_ => random.Range(0, 1000)).ToArray();

    [Fact]
    public void A_renewed_seeded_source_starts_the_seed_s_sequence_again_however_far_the_first_one_went()
    {
        var first = new SeededRandom(1934);
        int[] opening = Draw(first);
        Draw(first);

        IRandomSource renewed = first.Renew();

        Assert.NotSame(first, renewed);
        Assert.Equal(opening, Draw(renewed));
        Assert.Equal(opening, Draw(renewed.Renew()));
        // first is now on its third batch of eight draws; had Renew rewound it, this batch would
        // equal the opening one.
        Assert.NotEqual(opening, Draw(first));
    }

    [Fact]
    public void A_renewed_unseeded_source_is_a_new_source()
    {
        var unseeded = new SeededRandom();

        Assert.NotSame(unseeded, unseeded.Renew());
    }
}
