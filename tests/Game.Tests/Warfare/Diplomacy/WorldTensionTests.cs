/*
 * Checks what moves world tension and when the handler does so. Assigning through world.Container
 * clamps to 0..1 and announces changes, while the tests write world.Data to set a starting value
 * without an announcement. War readiness and declarations raise tension by the defender's share of
 * cities, and the weekly pass of world.Handler lowers it in calm weeks.
 */
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class WorldTensionTests
{
    /// <summary>
    /// The change is judged after clamping: going from 1 to 1.4 stores 1 again, so it raises no
    /// event and writes no log line.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.4f, 1f, true)]
    [InlineData(0.5f, -0.2f, 0f, true)]
    [InlineData(0.3f, 0.3f, 0.3f, false)]
    [InlineData(1f, 1.4f, 1f, false)]
    public void TensionIsClampedAndOnlyRealChangesAreAnnounced(float before, float set, float stored, bool announced)
    {
        using var world = new DiplomacyWorld();
        world.Data.WorldTension = before;
        int notices = 0;
        world.Container.WorldTensionChanged += () => notices++;
        using var log = Log.Capture();

        world.Container.WorldTension = set;

        Assert.Equal(stored, world.Container.WorldTension);
        Assert.Equal(announced ? 1 : 0, notices);
        Assert.Equal(announced ? 1 : 0, log.Messages(LogLevel.Information).Count());
    }

    [Fact]
    public void AWarReadinessAndAWarRaiseTensionByTheDefendersShareOfTheWorldsCities()
    {
        using var world = new DiplomacyWorld();
        Country attacker = world.AddCountry("A", cities: 190);
        Country defender = world.AddCountry("D", cities: 10);

        world.WarReadies.Ready(attacker, defender);
        // D holds 10 of 200 cities, a share of 0.05. Readiness adds half of it, 0.025.
        Assert.Equal(0.025f, world.Container.WorldTension, 6);

        world.WarDeclare.DeclareWar(attacker, defender);
        // The war adds twice the share, 0.1, on top. Using up the readiness does not take its
        // 0.025 back.
        Assert.Equal(0.125f, world.Container.WorldTension, 6);
    }

    [Fact]
    public void AWorldWithoutCitiesGetsNoTensionRatherThanANumberThatCannotBeSaved()
    {
        using var world = new DiplomacyWorld();
        Country attacker = world.AddCountry("A", cities: 0);
        Country defender = world.AddCountry("D", cities: 0);

        world.WarDeclare.DeclareWar(attacker, defender);

        // The share would be 0 / 0, which is NaN in floating point, so a world with no cities has
        // to be handled before dividing.
        Assert.Equal(0f, world.Container.WorldTension);
    }

    [Fact]
    public void TensionFallsInCalmWeeksOnlyAndNeverBelowZero()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Data.WorldTension = 0.12f;
        world.Alliances.New(a, [b]);
        world.Guarantees.Guarantee(a, b);

        // 1 January 1934 is a Monday: with 4 steps a day the weeks begin at steps 28, 56 and 84.
        world.RunUntil(56, world.Handler);
        // Two calm weeks take 0.05 each: 0.12 - 0.1 = 0.02. The alliance and the guarantee do not
        // disturb the calm.
        Assert.Equal(0.02f, world.Container.WorldTension, 6);

        world.WarReadies.Ready(a, b);
        float prepared = world.Container.WorldTension;
        world.RunUntil(84, world.Handler);
        // One pending readiness is enough to suspend the weekly decrease at step 84.
        Assert.Equal(prepared, world.Container.WorldTension);

        world.WarReadies.Cancel(world.Data.warReadies[0]);
        world.Data.WorldTension = 0.03f;
        world.RunUntil(112, world.Handler);
        // Taking 0.05 from 0.03 would go negative, so the result stops at 0.
        Assert.Equal(0f, world.Container.WorldTension);
    }

    [Fact]
    public void TheDailyNoticeIsRaisedOncePerDay()
    {
        using var world = new DiplomacyWorld();
        int days = 0;
        world.Handler.onDailyUpdate += () => days++;

        world.RunUntil(12, world.Handler);

        // Days change at steps 4, 8 and 12; the starting step 0 raises no notice.
        Assert.Equal(3, days);
    }
}
