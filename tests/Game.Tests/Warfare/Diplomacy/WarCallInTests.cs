/*
 * Traces the chain of wars that one DeclareWar call sets off, comparing the resulting war list in
 * order. The target's guarantors come first, each followed by its own guarantors, and the target's
 * alliance comes after them. Guarantees are used up as they are called on, even when no war
 * follows. Pacts, existing wars and a shared alliance each change who is drawn in, and the tests
 * take these cases one at a time.
 */
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

/// <summary>How a declaration of war drags the target's guarantors and allies in.</summary>
[Collection("World statics")]
public class WarCallInTests
{
    /// <summary>
    /// Shortens each war to the first letters of attacker and defender, such as "A&gt;B", in list
    /// order. Countries within one test therefore need names with different first letters.
    /// </summary>
    private static string[] Wars(DiplomacyWorld world) =>
        world.Data.wars.Select(war => war.attackingID[..1] + ">" + war.defendingID[..1]).ToArray();

    [Fact]
    public void ADeclarationCallsTheTargetsGuarantorsAndThenItsAlliance()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country guarantor = world.AddCountry("G");
        Country guarantorsGuarantor = world.AddCountry("H");
        Country leader = world.AddCountry("L");
        Country member = world.AddCountry("M");
        world.Guarantees.Guarantee(guarantor, b);
        world.Guarantees.Guarantee(guarantorsGuarantor, guarantor);
        world.Alliances.New(leader, [b, member]);
        var started = new List<War>();
        world.WarDeclare.onWarStarted += started.Add;

        world.WarDeclare.DeclareWar(a, b);

        // G's guarantor H is called right after G and before the alliance, so the chain goes depth
        // first. Within the alliance the members precede the leader, which puts M before L.
        Assert.Equal(["A>B", "A>G", "A>H", "A>M", "A>L"], Wars(world));
        // The start event fires once for each war, in the same order as the list.
        Assert.Equal(world.Data.wars, started);
        Assert.Empty(world.Data.guarantees);
        Assert.Single(world.Data.alliances);
    }


    [Fact]
    public void TheAlliesOfTheTargetDoNotBringInTheirOwnGuarantors()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country leader = world.AddCountry("L");
        Country leadersGuarantor = world.AddCountry("G");
        world.Alliances.New(leader, [b]);
        world.Guarantees.Guarantee(leadersGuarantor, leader);

        world.WarDeclare.DeclareWar(a, b);

        Assert.Equal(["A>B", "A>L"], Wars(world));
        // L is drawn in as an ally, not as a guarantor, so the chain stops there: G is not called
        // and its guarantee of L remains.
        Assert.Single(world.Data.guarantees);
    }


    [Fact]
    public void AGuarantorUnderAPactWithTheAttackerStaysOutButItsGuaranteeEnds()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country guarantor = world.AddCountry("G");
        world.Pacts.Sign(guarantor, a);
        world.Guarantees.Guarantee(guarantor, b);
        using var log = Log.Capture();

        world.WarDeclare.DeclareWar(a, b);

        Assert.Equal(["A>B"], Wars(world));
        Assert.Empty(world.Data.guarantees);
        // The pact turns A's declaration on G into one logged error, yet the guarantee has been
        // spent all the same.
        Assert.Single(log.Messages(LogLevel.Error));
    }


    [Fact]
    public void TheAttackersOwnGuaranteeOfTheTargetEndsWithoutAWar()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Guarantees.Guarantee(a, b);

        world.WarDeclare.DeclareWar(a, b);

        // A is among B's guarantors here, and must be passed over, or the list would also hold a
        // war of A against itself.
        Assert.Equal(["A>B"], Wars(world));
        Assert.Empty(world.Data.guarantees);
    }


    [Fact]
    public void CountriesGuaranteeingEachOtherAreCalledInOnce()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");
        world.Guarantees.Guarantee(c, b);
        world.Guarantees.Guarantee(b, c);

        world.WarDeclare.DeclareWar(a, b);

        // B guarantees its own guarantor C, so the call of C's guarantors declares on B a second time; nothing loops.
        Assert.Equal(["A>B", "A>C", "A>B"], Wars(world));
        // Both guarantees are spent along the way. By the second "A>B", C's guarantee of B is
        // already gone, which is why C is not called again and the chain ends.
        Assert.Empty(world.Data.guarantees);
    }


    [Fact]
    public void ADeclarationOnAMemberOfTheAttackersAllianceOnlyExpelsIt()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");
        world.Alliances.New(a, [b, c]);

        world.WarDeclare.DeclareWar(a, b);

        // A leads this alliance, so B is put out of it and C, still A's ally, is not attacked.
        Assert.Equal(["A>B"], Wars(world));
        Assert.Equal([c.ID], world.Data.alliances[0].members);
    }


    [Fact]
    public void AnAttackerFromInsideTheAllianceLeavesItAndFightsTheRest()
    {
        using var world = new DiplomacyWorld();
        Country leader = world.AddCountry("L");
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country pacted = world.AddCountry("P");
        Country atWar = world.AddCountry("W");
        world.Alliances.New(leader, [a, b, pacted, atWar]);
        world.Pacts.Sign(a, pacted);
        // The earlier war is added straight to the data, because a declaration would already have
        // set off the alliance's call-in.
        world.Data.wars.Add(new War(a, atWar, new RunningGame()));
        using var log = Log.Capture();

        world.WarDeclare.DeclareWar(a, b);

        // A leaves the alliance and is then at war with its leader. P is missing because of the
        // pact, and W gets no second war because one with A already exists.
        Assert.Equal(["A>W", "A>B", "A>L"], Wars(world));
        Assert.False(world.Data.alliances[0].IsMember(a));
        // The single error comes from P's pact; W is skipped without one.
        Assert.Single(log.Messages(LogLevel.Error));
    }


    [Fact]
    public void AGuarantorAlreadyAtWarWithTheAttackerGetsASecondWar()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country guarantor = world.AddCountry("G");
        world.WarDeclare.DeclareWar(guarantor, a);
        world.Guarantees.Guarantee(guarantor, b);

        world.WarDeclare.DeclareWar(a, b);

        // Unlike an ally, a guarantor is not checked for an existing war, so A and G end up with
        // two records, one in each direction.
        Assert.Equal(["G>A", "A>B", "A>G"], Wars(world));
        // The lookup ignores which side attacked and returns the first match, so asking for A and
        // G finds the older "G>A".
        Assert.Same(world.Data.wars[0], world.Data.wars.TryGetWar(a.ID, guarantor.ID));
    }

}
