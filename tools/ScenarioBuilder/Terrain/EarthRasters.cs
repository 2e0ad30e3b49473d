using System.Globalization;
using StbImageSharp;

namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>The elevation and land-cover rasters of the marble data: a 16 x 8 greyscale DEM of 675 px tiles and the blue-marble image.</summary>
public sealed class EarthRasters
{
    public EarthRasters(string earthMaps)
    {
        string srtm = Path.Combine(earthMaps, "srtm", "3");
        Elevation = new TiledImage(
            (row, column) => Path.Combine(srtm, Six(row), Six(row) + "_" + Six(column) + ".jpg"),
            675, 675, 16, 8, ColorComponents.Grey);
        string blueMarble = Path.Combine(earthMaps, "bluemarble", "bluemarble.jpg");
        LandCover = new TiledImage((_, _) => blueMarble, 2700, 1350, 1, 1, ColorComponents.RedGreenBlue);
    }

    public TiledImage Elevation { get; }
    public TiledImage LandCover { get; }

    private static string Six(int value) => value.ToString("D6", CultureInfo.InvariantCulture);
}
