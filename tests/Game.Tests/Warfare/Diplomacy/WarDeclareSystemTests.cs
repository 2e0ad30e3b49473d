/*
 * Covers the direct effects of declaring and ending a war, and the query for who might defend a
 * target. A declaration first has to get past any pact; it then records the war, breaks relations
 * on both sides and uses up the attacker's readiness. GetPotentialProtectors answers from
 * alliances and guarantees without starting anything. Ending a war goes through world.WarEnd,
 * which removes the record and raises its own event.
 */
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class WarDeclareSystemTests
{
    [Fact]
    public void AWarSeversBothRelationsSilentlyAndConsumesThePreparation()
    {
        using var world = new DiplomacyWorld(step: 40);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        a.Relations[b.ID].Level = 50;
        // B's running task must be dropped by the war too, although B is the side being attacked.
        world.Relations.SetTask(b, a, DiplomaticTaskType.ImprovingRelations);
        world.WarReadies.Ready(a, b);
        var events = new List<string>();
        world.Relations.onTaskChanged += (_, _, _) => events.Add("task");
        world.WarReadies.onCanceled += _ => events.Add("canceled");
        world.WarDeclare.onWarStarted += war => events.Add("war " + war.attackingID);

        world.WarDeclare.DeclareWar(a, b);

        War war = Assert.Single(world.Data.wars);
        Assert.Equal(40u, war.startStep);
        Assert.Same(a, war.Attacking);
        Assert.Same(b, war.Defending);
        Assert.Empty(world.Data.warReadies);
        // Clearing the task and using up the readiness raise neither onTaskChanged nor onCanceled.
        // Code that listens to those two has to watch onWarStarted as well to notice the change.
        Assert.Equal(["war A_Liberalism"], events);
        // Both levels fall to the minimum whatever they were, here from A's 50 and from B's
        // untouched level.
        Assert.Equal(-100, a.Relations[b.ID].Level);
        Assert.Equal(-100, b.Relations[a.ID].Level);
        Assert.Equal(DiplomaticTaskType.None, b.Relations[a.ID].CurrentTask.Type);
        Assert.True(a.IsWarWith(b, world.Data) && b.IsWarWith(a, world.Data));
        Assert.Same(war, b.TryGetWarWith(a, world.Data));
    }


    [Fact]
    public void APactForbidsTheWarAndOnlyLogsTheRefusal()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country guarantor = world.AddCountry("G");
        DiplomacyWorld.SetName(a, "Aland");
        DiplomacyWorld.SetName(b, "Bland");
        // B signs as the initiator, yet the pact also stops A: its direction does not matter.
        world.Pacts.Sign(b, a);
        world.Guarantees.Guarantee(guarantor, b);
        using var log = Log.Capture();

        world.WarDeclare.DeclareWar(a, b);

        Assert.Empty(world.Data.wars);
        // The refusal happens before any side effect, so the guarantee is not spent and tension
        // stays at 0.
        Assert.Single(world.Data.guarantees);
        Assert.Equal(["You cant start war Aland and Bland"], log.Messages(LogLevel.Error));
        Assert.Equal(0f, world.Container.WorldTension);
    }


    [Fact]
    public void ThePotentialProtectorsAreTheTargetsAlliesThenItsGuarantors()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country leader = world.AddCountry("L");
        Country member = world.AddCountry("M");
        Country atWar = world.AddCountry("W");
        world.Alliances.New(leader, [member, b, atWar, a]);
        world.Data.wars.Add(new War(a, atWar, new RunningGame()));
        world.Guarantees.Guarantee(member, b);
        world.Guarantees.Guarantee(a, b);

        List<Country> protectors = world.WarDeclare.GetPotentialProtectors(a, b);

        // From the alliance the target B, the attacker A and W, already at war with A, are left
        // out, and the leader follows the members. Guarantors come next, again without A. M
        // qualifies both ways and is listed twice, so a caller counting protectors must allow for
        // duplicates.
        Assert.Equal([member, leader, member], protectors);
    }


    [Fact]
    public void AnAllianceLedByTheAttackerProtectsNobody()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");
        world.Alliances.New(a, [b, c]);

        // C is an ally of B, but it follows the attacker A and so does not count as a protector.
        Assert.Empty(world.WarDeclare.GetPotentialProtectors(a, b));
    }


    [Fact]
    public void EndingAWarRemovesItAndAnnouncesIt()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.WarDeclare.DeclareWar(a, b);
        War war = world.Data.wars[0];
        var ended = new List<War>();
        world.WarEnd.onWarEnded += ended.Add;

        world.WarEnd.End(war);

        Assert.Empty(world.Data.wars);
        Assert.Equal([war], ended);
        Assert.False(a.IsWar(world.Data));
    }
}
