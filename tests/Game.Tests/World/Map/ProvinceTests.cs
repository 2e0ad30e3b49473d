/*
 * Checks what a province carries and shows: its defence, its saved record, its owner and the way
 * its tile is drawn. The tests place provinces or decor on a map, then read values back through
 * the platform rules, the JSON form or the tilemap's tile data. A province and its record stay
 * joined, since setting the owner changes the record as well.
 */
using Assets.Scripts.Tiles;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public sealed class ProvinceTests : IDisposable
{
    private readonly MapWorld _map = new();

    public void Dispose() => _map.Dispose();

    /// <summary>
    /// The bunker rows split as 1.7 + 2 = 3.7 for a mountain and 1.3 + 2 = 3.3 for a city; the port
    /// adds nothing to the forest's 1.2.
    /// </summary>
    [Theory]
    [InlineData(DecorType.Plain, ProvinceBuilding.None, 1.0f)]
    [InlineData(DecorType.Forest, ProvinceBuilding.Port, 1.2f)]
    [InlineData(DecorType.Hill, ProvinceBuilding.None, 1.4f)]
    [InlineData(DecorType.Mountain, ProvinceBuilding.Bunker, 3.7f)]
    [InlineData(DecorType.City, ProvinceBuilding.Bunker, 3.3f)]
    public void Defence_is_the_terrain_bonus_plus_two_for_a_bunker(DecorType type, ProvinceBuilding building, float expected)
    {
        Province province = _map.AddProvince(0, 0, _map.Alpha, type, building);

        // Comparing to 5 decimal places absorbs the float error of such sums.
        Assert.Equal(expected, province.GetDefense(), 5);
        Assert.Equal(1f, province.GetPatency());
    }

    [Fact]
    public void A_platform_of_an_unknown_kind_has_no_defence_and_a_warning()
    {
        using var log = Log.Capture();

        // A kind with no rule of its own counts 0 and leaves a warning with its type name, instead
        // of throwing.
        Assert.Equal(0f, new OtherPlatform().GetDefense());
        Assert.Equal(0f, new OtherPlatform().GetPatency());
        Assert.Equal(new[] { "You not setup Defense for type - OtherPlatform", "You not setup Patency for type - OtherPlatform" },
            log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_saved_record_has_its_four_keys_and_reads_back()
    {
        var data = new ProvinceData(_map.Alpha, DecorType.Mountain, ProvinceBuilding.Bunker, C(2, -1));
        // The whole text is compared, so key names, key order and enum numbers are fixed: Mountain
        // is written as 3, Bunker as 1. Renumbering an enum would make existing saves read as
        // something else.
        const string json = """{"countryID":"Alpha_Liberalism","type":3,"building":1,"coordinate":{"x":2,"y":-1}}""";

        Assert.Equal(json, SavedJson.Serialize(data));
        ProvinceData read = SavedJson.Deserialize<ProvinceData>(json);
        Assert.Equal(("Alpha_Liberalism", DecorType.Mountain, ProvinceBuilding.Bunker, C(2, -1)),
            (read.CountryID, read.Type, read.Building, read.Coordinate));
    }

    [Fact]
    public void A_new_owner_is_written_into_the_saved_record_and_the_record_is_shared()
    {
        Province province = _map.AddProvince(4, 4, _map.Alpha, DecorType.Forest);
        // Taken before the owner changes, so the later checks show that the setter writes into
        // this object rather than a new one.
        ProvinceData record = province.Data;

        province.Country = _map.Beta;

        Assert.Same(record, province.Data);
        Assert.Equal("Beta_Fascism", record.CountryID);
        Assert.Equal(C(4, 4), province.Coordinate);
        Assert.Same(_map.Beta, ((IPlatform)province).Country);
    }

    [Fact]
    public void The_tile_draws_in_its_own_colour_which_the_layer_colours_never_replace()
    {
        var sprite = new Texture(1, 1, name: "province");
        Province province = _map.AddProvince(1, 2, _map.Alpha);
        province.sprite = sprite;
        var layer = (HexTileLayer)_map.Provinces;

        // The layer's cell is set to black, but Alpha's (1, 0, 0) still comes out as (255, 0, 0),
        // because the tile locks its colour.
        layer.Tilemap.SetColor(new Cell(1, 2), Color.Black);
        TileData drawn = layer.Tilemap.GetTileData(new Cell(1, 2));

        Assert.Equal(new Color(255, 0, 0), drawn.Color);
        Assert.Same(sprite, drawn.Sprite);
        Assert.Equal(TileFlags.LockColor, drawn.Flags);
    }

    [Fact]
    public void A_decor_tile_draws_its_picture_only()
    {
        var icon = new Texture(1, 1, name: "forest");
        _map.Tilemap.Decors.SetTile(C(0, 0), new Decor { sprite = icon });

        TileData drawn = ((HexTileLayer)_map.Tilemap.Decors).Tilemap.GetTileData(new Cell(0, 0));

        Assert.Same(icon, drawn.Sprite);
        Assert.Equal(TileData.Default.Color, drawn.Color);
    }

    /// <summary>
    /// Its battle and Country are null, so the defence and patency rules must answer without
    /// reading through them.
    /// </summary>
    private sealed class OtherPlatform : IPlatform
    {
        public Vector2Int Coordinate => default;
        public ProvinceDivisionContainer DivisionContainer { get; } = new();
        public IGroundBattle? DefendingGB => null;
        public Country Country => null!;
    }
}
