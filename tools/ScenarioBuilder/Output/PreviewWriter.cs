/*
 * Renders two pictures from one build result, each by filling a new HexImage and then drawing the
 * cities on top before saving. ColourOf settles off-map and sea colours for both, so each picture
 * supplies only its land colouring. The folder must already exist, and earlier pictures of the
 * same name are overwritten.
 */
using Quorvale.ScenarioBuilder.Grid;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>Pictures of the built map: one coloured by owner, one by terrain, both with the cities (capitals larger, ringed).</summary>
public static class PreviewWriter
{
    private const double PixelsPerHex = 8;

    private static readonly Rgb OffMap = new(36, 36, 40);
    private static readonly Rgb Sea = new(32, 62, 112);

    public static void Write(BuildResult result, string folder)
    {
        var map = result.Map;
        var owners = new HexImage(map.Grid, PixelsPerHex);
        // The lambda runs only for land tiles, which is why the owner can be taken as present; its
        // tag must be a key of Countries.
        owners.Fill(cell => ColourOf(map[cell], tile =>
        {
            var country = result.Countries[tile.Owner!];
            return new Rgb(country.R, country.G, country.B);
        }));
        DrawCities(owners, result);
        owners.Save(Path.Combine(folder, "preview-owners.png"));

        var terrain = new HexImage(map.Grid, PixelsPerHex);
        terrain.Fill(cell => ColourOf(map[cell], tile => tile.Terrain switch
        {
            TerrainClass.Forest => new Rgb(38, 104, 46),
            TerrainClass.Hill => new Rgb(196, 168, 98),
            TerrainClass.Mountain => new Rgb(128, 96, 78),
            _ => new Rgb(156, 204, 112),
        }));
        DrawCities(terrain, result);
        terrain.Save(Path.Combine(folder, "preview-terrain.png"));
    }

    private static Rgb ColourOf(Tile tile, Func<Tile, Rgb> land) => !tile.OnMap ? OffMap : tile.Land ? land(tile) : Sea;

    private static void DrawCities(HexImage image, BuildResult result)
    {
        // For tier 1 the larger black dot goes first, so the white one over it leaves a ring about
        // one pixel wide.
        foreach (var city in result.Cities.Cities)
        {
            if (city.Candidate.Tier == 1)
            {
                image.Dot(city.Cell, 3.2, new Rgb(0, 0, 0));
                image.Dot(city.Cell, 2.2, new Rgb(255, 255, 255));
            }
            else
            {
                image.Dot(city.Cell, city.Candidate.Tier == 2 ? 2.2 : 1.6, new Rgb(0, 0, 0));
            }
        }
    }
}
