/*
 * Covers the daily training that turns conscripts into divisions. Each `DailyUpdate` raises
 * readiness, by 1 for the player's side and by 30 for a computer-run country, and a conscript that
 * reaches 100 leaves its city and becomes a division there. The tests check the number of days,
 * resuming from a saved readiness, the order of the events, and who owns the result.
 * `RecordingFactory` wraps the world's factory so that the moment of creation appears among the
 * events.
 */
namespace Quorvale.Tests.Warfare.Conscription;

[Collection("World statics")]
public class ConscriptTrainingTests
{
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 4)]
    public void A_conscript_becomes_a_division_after_the_days_of_its_country(bool computerRun, int days)
    {
        using var world = new DivisionWorld();
        // Alpha gains 1 a day and needs 100 days. Beta gains 30 a day, passing 30, 60 and 90
        // before 120 crosses the limit on day 4.
        City city = computerRun ? world.City("beta_capital") : world.City("alpha_town");
        Conscript conscript = world.Conscription.Conscipt(city, world.Template());
        var divisions = new List<Division>();
        world.Conscripts.onConscripted += divisions.Add;

        // Runs one day fewer than needed. Readiness is then 99 x 1 = 99 or 3 x 30 = 90, both below
        // 100.
        for (int day = 1; day < days; day++)
            world.Conscripts.DailyUpdate();
        Assert.Empty(divisions);
        Assert.Equal((uint)((days - 1) * (computerRun ? 30 : 1)), conscript.readiness);

        world.Conscripts.DailyUpdate();

        Division division = Assert.Single(divisions);
        Assert.Empty(city.Conscripts);
        Assert.Same(city.Owner.Country, division.Owner.Country);
        Assert.Same(city, division.Owner.AttachedCity);
        Assert.Equal(city.Coordinate, division.Transform.CurrentPosition);
        // The division must also be registered with the province it stands in, not merely carry
        // the city's coordinate.
        Assert.Contains(division, world.Map.Tilemap.GetProvince(city.Coordinate)!.DivisionContainer.Divisions);
    }

    [Theory]
    [InlineData(99u, 1)]
    [InlineData(100u, 1)]
    [InlineData(98u, 2)]
    public void A_loaded_conscript_goes_on_from_its_saved_readiness(uint readiness, int days)
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        // Added straight to the city as a loaded conscript would be, so no equipment or soldiers
        // are charged.
        town.Conscripts.Add(new Conscript(world.Template(), town) { readiness = readiness });
        int conscripted = 0;
        world.Conscripts.onConscripted += _ => conscripted++;

        for (int day = 1; day <= days; day++)
        {
            // Checked before each update, so a division that comes a day early fails. From 98 the
            // steps are 99, then 100; a conscript already at 100 still waits for the next update.
            Assert.Equal(0, conscripted);
            world.Conscripts.DailyUpdate();
        }

        Assert.Equal(1, conscripted);
    }

    [Fact]
    public void The_training_events_come_in_order_and_readiness_is_announced_once_per_conscript()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        Conscript ready = new(world.Template(), town) { readiness = 99 };
        town.Conscripts.Add(ready);
        // Starts at 0 and stays in training. It comes after the finished conscript, so it also
        // shows that removing the first one does not make the update skip the second.
        town.Conscripts.Add(new Conscript(world.Template(), town));
        var events = new List<string>();
        // A separate handler is built because the recording factory has to be passed in through
        // `Construct`.
        var handler = new ConscriptsHandler();
        handler.Construct(new RecordingFactory(world.Factory, events), world.World.Cities, new RunningGame());
        handler.onVisibleReadinessChange += () => events.Add("readiness");
        ready.onDeleted += () => events.Add("conscript deleted");
        handler.onConscripted += _ => events.Add("handler conscripted");

        handler.DailyUpdate();

        // The division exists before its conscript is deleted, and the handler announces it only
        // after both. The last "readiness" belongs to the second conscript.
        Assert.Equal(["readiness", "division made", "conscript deleted", "handler conscripted", "readiness"], events);
    }

    /// <summary>Tells when it has made a division of a conscript.</summary>
    private sealed class RecordingFactory(DivisionFactory inner, List<string> events) : DivisionFactory
    {
        public override Division Create(DivisionData data) => inner.Create(data);

        public override Division Conscript(Conscript conscript)
        {
            // The inner factory finishes first, so the event is recorded only when the division
            // really exists.
            Division division = inner.Conscript(conscript);
            events.Add("division made");
            return division;
        }

        public override void Disband(Division division) => inner.Disband(division);
    }

    [Fact]
    public void A_new_division_belongs_to_whoever_owns_the_city_on_its_day()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        world.Conscription.Conscipt(town, world.Template()).readiness = 99;
        // The city changes hands after Alpha paid and before the last day of training. The
        // division goes to the owner on the day it is made.
        town.Owner.Country = world.Beta;
        Division? division = null;
        world.Conscripts.onConscripted += d => division = d;

        world.Conscripts.DailyUpdate();

        Assert.Same(world.Beta, division!.Owner.Country);
        Assert.Contains(division.UID, world.Beta.Divisions.Keys);
    }
}
