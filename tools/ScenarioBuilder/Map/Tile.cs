namespace Quorvale.ScenarioBuilder.Map;

/// <summary>What the builder knows of one cell. Sea and off-map cells have no owner.</summary>
public sealed class Tile
{
    public bool OnMap { get; set; }
    public bool Land { get; set; }

    public string? Owner { get; set; }
    public string? Territory { get; set; }
    public TerrainClass Terrain { get; set; }

    /// <summary>Why the tile differs from what the atlas alone gives (a point override or a strait), or none.</summary>
    public string? Note { get; set; }

    public void MakeSea()
    {
        Land = false;
        Owner = null;
        Territory = null;
        Terrain = TerrainClass.Plain;
    }
}
