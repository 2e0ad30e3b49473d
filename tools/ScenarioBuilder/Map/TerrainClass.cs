namespace Quorvale.ScenarioBuilder.Map;

/// <summary>Terrain classes of a land tile, numbered as the game's province types.</summary>
public enum TerrainClass
{
    Plain = 0,
    Forest = 1,
    Hill = 2,
    Mountain = 3,
}
