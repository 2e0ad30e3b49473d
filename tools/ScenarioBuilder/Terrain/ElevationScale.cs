namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>
/// Grey level of the greyscale DEM to metres, by linear interpolation between measured pairs
/// (the last slope continues above the table). Grey below 96 is sea.
/// </summary>
public static class ElevationScale
{
    public const int SeaBelow = 96;

    private static readonly (int Grey, double Metres)[] Table =
    [
        (96, 0), (120, 97), (132, 198), (150, 496), (165, 775), (177, 1005), (186, 1470), (195, 2074), (201, 2471),
    ];

    public static bool IsSea(byte grey) => grey < SeaBelow;

    public static double Metres(byte grey)
    {
        if (grey <= Table[0].Grey)
            return 0;
        for (int i = 1; i < Table.Length; i++)
        {
            if (grey <= Table[i].Grey)
                return Lerp(Table[i - 1], Table[i], grey);
        }
        return Lerp(Table[^2], Table[^1], grey);
    }

    private static double Lerp((int Grey, double Metres) a, (int Grey, double Metres) b, int grey) =>
        a.Metres + (b.Metres - a.Metres) * (grey - a.Grey) / (b.Grey - a.Grey);
}
