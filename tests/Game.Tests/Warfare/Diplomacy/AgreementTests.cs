/*
 * Exercises alliances, guarantees, non-aggression pacts and war preparations, all kept in one
 * `DiplomacyData`. The systems of `DiplomacyWorld` add and remove the records, and the tests read
 * the lists or ask `DiplomacyConditions` what they permit. Agreements with a term carry an end
 * step, and `ExpiredContractsHandler` removes them when the day changes, so the expiry tests
 * choose their start step with care. A day is four steps long.
 */
using Quorvale;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class AgreementTests
{
    [Fact]
    public void AnAllianceListsItsMembersInJoiningOrderThenItsLeader()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");

        world.Alliances.New(a, [b, c]);

        Alliance alliance = Assert.Single(world.Data.alliances);
        Assert.Equal([b.ID, c.ID, a.ID], alliance.GetCountries());
        // The alliance takes its name from the leader's ID, which is why error messages about it
        // show that ID.
        Assert.Equal(a.ID, alliance.Name);
        Assert.Same(a, alliance.Leader);
        Assert.True(alliance.IsMemberOrLeader(a) && alliance.IsMemberOrLeader(c.ID));
        Assert.Same(alliance, world.Data.alliances.GetAlliance(c));
    }

    /// <summary>
    /// Leaving is tried for both roles in an alliance of three. When leader A goes, nothing
    /// remains; when member B goes, C and the leader keep it alive.
    /// </summary>
    [Theory]
    [InlineData("A", 0)]
    [InlineData("B", 1)]
    public void LeavingKeepsAnAllianceOnlyWhileItsLeaderAndAMemberRemain(string leaving, int alliancesLeft)
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");
        world.Alliances.New(a, [b, c]);

        // Countries are registered under name and ideology, so "A" is looked up as "A_Liberalism".
        world.Alliances.Leave(world.Data.alliances[0], world.World.Countries.Countries[leaving + "_Liberalism"]);

        Assert.Equal(alliancesLeft, world.Data.alliances.Count);
        if (alliancesLeft == 1)
            Assert.Equal([c.ID], world.Data.alliances[0].members);
    }

    [Fact]
    public void TheLastMemberLeavingDissolvesTheAlliance()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Alliances.New(a, [b]);

        // The leader alone is not enough: without its only member the alliance is removed.
        world.Alliances.Leave(world.Data.alliances[0], b);

        Assert.Empty(world.Data.alliances);
    }

    [Fact]
    public void ACountryOutsideTheAllianceCannotLeaveIt()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country outsider = world.AddCountry("X");
        // The name is made different from the ID because the message shows the country by name and
        // the alliance by the leader's ID.
        DiplomacyWorld.SetName(outsider, "Xland");
        world.Alliances.New(a, [b]);

        var error = Assert.Throws<InvalidOperationException>(() => world.Alliances.Leave(world.Data.alliances[0], outsider));

        Assert.Equal("Xland is not contain in the A_Liberalism alliance", error.Message);
        Assert.Equal([b.ID], world.Data.alliances[0].members);
    }

    [Fact]
    public void AGuaranteeProtectsInOneDirectionAndAPactBindsBoth()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");

        world.Guarantees.Guarantee(a, b);
        world.Pacts.Sign(a, c);

        Assert.True(world.Data.guarantees.IsGuarantee(a.ID, b.ID));
        Assert.False(world.Data.guarantees.IsGuarantee(b.ID, a.ID));
        Assert.True(world.Data.nonAggressionPacts.IsNonAggressionPact(c.ID, a.ID));
        Assert.True(world.Data.nonAggressionPacts.IsNonAggressionPact(a.ID, c.ID));
        // The pact is asked about in both directions, since it was signed by `a` but must hold
        // back `c` as well.
        Assert.False(DiplomacyConditions.CanDeclareWar(world.Data, a, c));
        Assert.False(DiplomacyConditions.CanDeclareWar(world.Data, c, a));
        // A guarantee given by `a` does not keep `a` itself from declaring war on `b`.
        Assert.True(DiplomacyConditions.CanDeclareWar(world.Data, a, b));
    }

    [Fact]
    public void AgreementsExpireAtTheFirstChangeOfDayAtOrAfterTheirEndStep()
    {
        // Step 1000 is a change of day, being a multiple of 4, so terms made of whole days end
        // exactly on one too.
        using var world = new DiplomacyWorld(step: 1000);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Guarantees.Guarantee(a, b);
        world.Pacts.Sign(a, b);
        world.WarReadies.Ready(b, a);
        // The terms are 1460 steps (365 days) for a guarantee, 2920 (730 days) for a pact and 960
        // (240 days) for a war preparation, each added to step 1000.
        Assert.Equal(2460u, world.Data.guarantees[0].EndStep);
        Assert.Equal(3920u, world.Data.nonAggressionPacts[0].EndStep);
        Assert.Equal(1960u, world.Data.warReadies[0].endStep);
        var ended = new List<string>();
        world.WarReadies.onCanceled += _ => ended.Add("war ready");
        world.Guarantees.onCanceled += _ => ended.Add("guarantee");
        world.Pacts.onBroke += _ => ended.Add("pact");

        // Stops one step short of the guarantee's end. The preparation's end at 1960 has passed by
        // then, so it alone has been cancelled.
        world.RunUntil(2459, world.ExpiredContractsHandler);
        Assert.Equal(["war ready"], ended);
        Assert.Single(world.Data.guarantees);

        world.RunUntil(2460, world.ExpiredContractsHandler);
        Assert.Empty(world.Data.guarantees);

        world.RunUntil(3919, world.ExpiredContractsHandler);
        Assert.Single(world.Data.nonAggressionPacts);
        world.RunUntil(3920, world.ExpiredContractsHandler);
        Assert.Empty(world.Data.nonAggressionPacts);
        Assert.Equal(["war ready", "guarantee", "pact"], ended);
    }

    [Fact]
    public void AnAgreementDueInsideADayEndsAtTheNextChangeOfDay()
    {
        // Starting one step into a day gives an end at 1001 + 1460 = 2461, between the day changes
        // at 2460 and 2464. The first is too early, so the guarantee lasts through step 2463.
        using var world = new DiplomacyWorld(step: 1001);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Guarantees.Guarantee(a, b);
        Assert.Equal(2461u, world.Data.guarantees[0].EndStep);

        world.RunUntil(2463, world.ExpiredContractsHandler);
        Assert.Single(world.Data.guarantees);

        world.RunUntil(2464, world.ExpiredContractsHandler);
        Assert.Empty(world.Data.guarantees);
    }

    [Fact]
    public void TheWorldIsCalmWithAgreementsButNotWithAWarOrAPreparation()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Alliances.New(a, [b]);
        world.Guarantees.Guarantee(a, b);
        world.Pacts.Sign(a, b);
        Assert.True(DiplomacyConditions.IsWorldCalm(world.Data));
        // Relations count as established while the two are tied by agreements and no preparation
        // exists.
        Assert.True(DiplomacyConditions.IsDiplomaticRelationsEstablished(world.Data, a.ID, b.ID));

        world.WarReadies.Ready(a, b);

        Assert.False(DiplomacyConditions.IsWorldCalm(world.Data));
        // Asked from the side of `b`, though `a` is the one preparing: a preparation spoils
        // relations for both.
        Assert.False(DiplomacyConditions.IsDiplomaticRelationsEstablished(world.Data, b.ID, a.ID));
    }

    [Fact]
    public void CancellingAGuaranteeNoLongerInForceIsStillAnnounced()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Guarantees.Guarantee(a, b);
        Guarantee guarantee = world.Data.guarantees[0];
        world.Guarantees.Cancel(guarantee);
        var canceled = new List<Guarantee>();
        // Subscribed after the first cancellation, so the single recorded entry can only come from
        // the second call.
        world.Guarantees.onCanceled += canceled.Add;

        world.Guarantees.Cancel(guarantee);

        Assert.Equal([guarantee], canceled);
    }
}
