/*
 * Takes a division through its life in a small DivisionWorld: creation from a record or a
 * conscript, clamping of health and organisation, reattachment to a city, and deletion. Creation
 * is judged by what it leaves in the owner's register, the tile's container and the marker;
 * deletion by the register, the container, the battle and the army. The UID counter is static, so
 * the tests belong to one xUnit collection, whose tests run one after another.
 */
namespace Quorvale.Tests.Warfare.Divisions;

[Collection("World statics")]
public class DivisionLifecycleTests
{
    [Fact]
    public void Create_registers_the_division_with_its_owner_tile_marker_and_supply()
    {
        using var world = new DivisionWorld();
        var created = new List<Division>();

        Division division = world.SpawnAlpha(2, 1);

        Assert.Same(division, world.Alpha.Divisions[division.UID]);
        Assert.Equal([division], world.At(2, 1).DivisionContainer.Divisions);
        var marker = Assert.IsType<RecordingMarker>(world.At(2, 1).DivisionContainer.Visualizer);
        Assert.Equal([division], marker.Divisions);
        Assert.Equal(SupplyStatus.Ground, division.Supply.Status);
        Assert.Same(world.City("alpha_capital"), division.Owner.AttachedCity);
        Assert.Same(world.Template(), division.Template);
    }

    [Fact]
    public void Loaded_UIDs_raise_the_highest_UID_and_a_conscripted_division_gets_the_next()
    {
        using var world = new DivisionWorld();
        // The counter is static and may already stand anywhere, so the UIDs are set relative to
        // it. With a maximum of 10, the records carry 17 and then 13; the lower one must not pull
        // the maximum back, and the conscript gets 18.
        ulong high = Division.MaxDivisionUID + 7;

        world.Factory.Create(DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1, uid: high));
        world.Factory.Create(DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1, uid: high - 4));

        Assert.Equal(high, Division.MaxDivisionUID);
        Division conscripted = world.Factory.Conscript(new Conscript(world.Template(), world.City("alpha_town")));
        Assert.Equal(high + 1, conscripted.UID);
        // The conscript names no cell; it appears on the tile of its city, alpha_town at (4, 1).
        Assert.Equal(new Vector2Int(4, 1), conscripted.Transform.CurrentPosition);
        Assert.Equal((1f, 1f), (conscripted.Health.OrganizationPercent, conscripted.Health.HealthPercent));
    }

    [Fact]
    public void A_duplicate_UID_is_an_argument_failure_and_the_first_division_stays()
    {
        using var world = new DivisionWorld();
        Division first = world.SpawnAlpha(1, 1);

        // The second record uses another tile, (2, 1), so an empty container there shows that the
        // failed creation did not leave a division behind.
        Assert.Throws<ArgumentException>(() => world.Factory.Create(DivisionWorld.Record(world.Alpha, "alpha_capital", 2, 1, uid: first.UID)));

        Assert.Same(first, world.Alpha.Divisions[first.UID]);
        Assert.Empty(world.At(2, 1).DivisionContainer.Divisions);
    }

    [Theory]
    [InlineData("Missing", "alpha_capital")]
    [InlineData(DivisionWorld.Infantry, "nowhere")]
    public void A_record_with_an_unknown_template_or_city_fails_before_anything_is_registered(string template, string city)
    {
        using var world = new DivisionWorld();

        Assert.Throws<KeyNotFoundException>(() => world.Factory.Create(DivisionWorld.Record(world.Alpha, city, 1, 1, template)));

        Assert.Empty(world.Alpha.Divisions);
    }

    [Theory]
    [InlineData(1.5f, 1f, false)]
    [InlineData(-0.2f, 0f, true)]
    [InlineData(0.4f, 0.4f, false)]
    public void Health_is_clamped_and_a_division_at_zero_health_deletes_itself(float set, float stored, bool deleted)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        var reported = new List<float>();
        // Subscribed after the spawn, so only the assignment below is heard. Setting -0.2 reports
        // the clamped 0 once, and that zero makes the division leave its owner and tile; 1.5
        // reports 1, and 0.4 passes unchanged.
        division.Health.onHealthChanged += reported.Add;

        division.Health.HealthPercent = set;

        Assert.Equal([stored], reported);
        Assert.Equal(stored, division.Health.HealthPercent);
        Assert.Equal(!deleted, world.Alpha.Divisions.ContainsKey(division.UID));
        Assert.Equal(!deleted, world.At(1, 1).DivisionContainer.Divisions.Contains(division));
    }

    [Fact]
    public void Organisation_is_clamped_and_never_deletes()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);

        division.Health.OrganizationPercent = -1f;

        Assert.Equal(0f, division.Health.OrganizationPercent);
        Assert.True(world.Alpha.Divisions.ContainsKey(division.UID));
    }

    [Fact]
    public void Delete_announces_first_then_leaves_battle_army_and_owner()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        // Sharing both tile and army, the second division shows that deletion takes out one member
        // and leaves the other.
        Division other = world.SpawnAlpha(1, 1);
        var army = new Army(world.Alpha.ID, [division, other], world.Armies);
        division.Battle = new DivisionGroundBattle(new Assets.Scripts.BattleSystems.GroundBattle(), DivisionBattleState.Defending);
        bool wasRegisteredWhenAnnounced = false;
        // The listener reads the registers while onDeleted is running, which makes the order
        // visible: owner and army still list the division at that moment, so a listener can look
        // it up.
        division.onDeleted += d => wasRegisteredWhenAnnounced = world.Alpha.Divisions.ContainsKey(d.UID) && army.divisions.Contains(d.UID);

        division.Delete();

        Assert.True(wasRegisteredWhenAnnounced);
        Assert.Equal([division], world.Battles.RemovedFromSide);
        Assert.Equal([other.UID], army.divisions);
        Assert.False(division.Army.IsAttached);
        Assert.False(world.Alpha.Divisions.ContainsKey(division.UID));
        Assert.Equal([other], world.At(1, 1).DivisionContainer.Divisions);
    }

    [Fact]
    public void Reattaching_to_no_city_only_logs()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        using var log = Quorvale.Engine.Core.Log.Capture();

        // Null keeps the current city and writes a log entry instead of throwing; the second call
        // shows that a real city is still accepted afterwards.
        division.Owner.Reattach(null);
        Assert.Same(world.City("alpha_capital"), division.Owner.AttachedCity);
        division.Owner.Reattach(world.City("alpha_town"));

        Assert.Same(world.City("alpha_town"), division.Owner.AttachedCity);
        Assert.Contains(log.Entries, entry => entry.Message == "City is null");
    }
}
