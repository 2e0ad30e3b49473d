using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>
/// Land and owner of every on-map tile: land when the hex centre is on land; the modern country by a vote of
/// seven samples (the centre and six points at 0.55 of the hex size towards its corners; a tie goes to the
/// centre's country), then its 1934 owner at the centre.
/// </summary>
public static class LandOwnerPass
{
    private static readonly (double Dx, double Dy)[] VoteOffsets = BuildOffsets();

    public static IReadOnlyList<string> Run(WorldMap map, LandAtlas atlas)
    {
        var unmapped = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var cell in map.Grid.AllCells())
        {
            var tile = map[cell];
            tile.OnMap = map.Grid.IsOnMap(cell);
            if (!tile.OnMap)
                continue;
            var centre = map.Grid.CentreLonLat(cell);
            string? centreCountry = atlas.CountryAt(centre);
            if (centreCountry is null)
                continue;

            string winner = Vote(map, atlas, cell, centreCountry);
            var owning = atlas.OwnerOf(winner, centre);
            if (owning is null)
            {
                unmapped.Add(winner);
                continue;
            }
            tile.Land = true;
            tile.Owner = owning.Value.Owner;
            tile.Territory = owning.Value.Territory;
        }
        return unmapped.ToList();
    }

    private static string Vote(WorldMap map, LandAtlas atlas, Cell cell, string centreCountry)
    {
        var votes = new Dictionary<string, int>(StringComparer.Ordinal) { [centreCountry] = 1 };
        foreach (var (dx, dy) in VoteOffsets)
        {
            string? country = atlas.CountryAt(map.Grid.Offset(cell, dx, dy));
            if (country is not null)
                votes[country] = votes.GetValueOrDefault(country) + 1;
        }
        int best = votes.Values.Max();
        return votes[centreCountry] == best
            ? centreCountry
            : votes.Where(v => v.Value == best).Select(v => v.Key).Order(StringComparer.Ordinal).First();
    }

    private static (double, double)[] BuildOffsets()
    {
        var offsets = new (double, double)[6];
        for (int i = 0; i < 6; i++)
        {
            double angle = (90 + 60 * i) * Math.PI / 180;
            offsets[i] = (0.55 * Math.Cos(angle), 0.55 * Math.Sin(angle));
        }
        return offsets;
    }
}
