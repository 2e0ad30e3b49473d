/*
 * Checks that ScoredTargets ranks by falling score and keeps ties stable, by comparing it with a
 * LINQ ordering of the same scores.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

[Collection("World statics")]
public sealed class ScoredTargetsTests
{
    [Fact]
    public void Targets_come_highest_score_first_and_equal_scores_keep_the_order_they_were_added_in()
    {
        using var world = new BotDiplomacyWorld();
        var countries = new List<Country>();
        for (int i = 0; i < 40; i++)
            countries.Add(world.AddCountry("C" + i, IdeologyType.Liberalism, new Vector2Int(1, -1), new Vector2Int(i, 0)));
        // Many ties, more than a short insertion run of an unstable sort would keep in order.
        float ScoreOf(int i) => (i * 7 % 5) - 2;

        var targets = new ScoredTargets();
        for (int i = 0; i < countries.Count; i++)
            targets.Add(countries[i], ScoreOf(i));

        // OrderByDescending is a stable sort, so it can serve as the reference. Scores run from -2
        // to 2 with eight countries each; the order opens with C2, C7 and C12, which all score 2.
        var expected = Enumerable.Range(0, countries.Count).OrderByDescending(ScoreOf).Select(i => countries[i]);
        Assert.Equal(expected, Enumerable.Range(0, targets.Count).Select(i => targets[i].Target));
    }
}
