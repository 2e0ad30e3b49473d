/*
 * Checks the platforms that can be placed on sea cells and the lookup that joins them with
 * provinces. Set enters a platform at a cell and announces it, Delete takes it out and announces
 * that, and the provider prefers a province to a sea platform. A cell holds at most one sea
 * platform, and an attempt to enter a second one throws.
 */
using Assets.Scripts.Tiles;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public sealed class SeaPlatformTests : IDisposable
{
    private readonly MapWorld _map = new();

    public void Dispose() => _map.Dispose();

    [Fact]
    public void Lookup_gives_the_province_else_the_sea_platform_else_none()
    {
        Province land = _map.AddProvince(1, 1, _map.Alpha);
        SeaPlatform platform = _map.SeaPlatforms.Set(C(2, 1), _map.Beta);

        Assert.Same(land, _map.Platforms.Get(C(1, 1)));
        Assert.Same(platform, _map.Platforms.Get(C(2, 1)));
        Assert.Null(_map.Platforms.Get(C(3, 1)));
    }

    [Fact]
    public void A_province_hides_a_platform_entered_at_its_cell()
    {
        Province land = _map.AddProvince(1, 1, _map.Alpha);
        // Set does not refuse a cell that holds a province, so it is the order of the lookup that
        // decides which one is seen.
        _map.SeaPlatforms.Set(C(1, 1), _map.Beta);

        Assert.Same(land, _map.Platforms.Get(C(1, 1)));
    }

    [Fact]
    public void A_platform_belongs_to_its_maker_defends_no_battle_and_counts_one_for_defence_and_patency()
    {
        SeaPlatform platform = _map.SeaPlatforms.Set(C(5, -2), _map.Beta);

        Assert.Equal(C(5, -2), platform.Coordinate);
        Assert.Same(_map.Beta, platform.Country);
        Assert.Null(platform.DefendingGB);
        Assert.NotNull(platform.DivisionContainer);
        Assert.Equal(1f, platform.GetDefense());
        Assert.Equal(1f, platform.GetPatency());
    }

    [Fact]
    public void Setting_and_deleting_announce_the_platform_and_a_second_platform_on_a_cell_is_refused()
    {
        var set = new List<IPlatform>();
        var deleted = new List<IPlatform>();
        _map.SeaPlatforms.Setted += set.Add;
        _map.SeaPlatforms.Deleted += deleted.Add;

        SeaPlatform platform = _map.SeaPlatforms.Set(C(3, 4), _map.Alpha);
        // The refusal comes without a Setted event: the list checked below holds the first
        // platform alone.
        var refused = Assert.Throws<ArgumentException>(() => _map.SeaPlatforms.Set(C(3, 4), _map.Beta));
        _map.SeaPlatforms.Delete(platform);

        Assert.Equal("Platform already exists at (3, 4)", refused.Message);
        Assert.Equal(new IPlatform[] { platform }, set);
        Assert.Equal(new IPlatform[] { platform }, deleted);
        Assert.Null(_map.SeaPlatforms.Get(C(3, 4)));
    }

    [Fact]
    public void Deleting_a_platform_that_is_not_entered_is_refused()
    {
        // CreateNew builds a platform without entering it, so Delete finds nothing at (0, -1) and
        // throws; a caller that wants to catch this must expect a NullReferenceException.
        SeaPlatform loose = _map.SeaPlatforms.CreateNew(C(0, -1), _map.Alpha);

        var refused = Assert.Throws<NullReferenceException>(() => _map.SeaPlatforms.Delete(loose));

        Assert.Equal("this platform (0, -1) is not contain in Sea Platform Pool", refused.Message);
        Assert.Null(_map.SeaPlatforms.Get(C(0, -1)));
    }
}
