/*
 * Builds the geography JSON by hand in one StringBuilder, because the serialiser's own layouts
 * would not give one item per line. Text appends the sections in a fixed order; Owners and City
 * shape the larger items, and the JsonText helpers quote strings, format numbers in invariant form
 * and lay out the lists. Braces and commas are literal text, so a section added or moved must keep
 * a comma after every section but the last. Line ends are written as "\n" on every platform, which
 * keeps the text comparable between machines.
 */
using System.Text;
using Quorvale.ScenarioBuilder.Grid;
using Quorvale.ScenarioBuilder.Map;
using static Quorvale.ScenarioBuilder.Output.JsonText;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>
/// geography.json: the grid, the owners with their tiles, cities and territories, the cities on their tiles,
/// the land masses, the hand-made changes and every land tile (owner, terrain, territory). One item per line,
/// so a change of the map shows as a readable difference.
/// </summary>
public static class GeographyWriter
{
    public static string Text(BuildResult result)
    {
        var map = result.Map;
        var grid = map.Grid;
        var land = map.LandCells().ToList();
        var cities = result.Cities.Cities;
        var widths = map.LandTileWidthKm();
        var text = new StringBuilder();
        text.Append("{\n");
        // The layout and projection descriptions are fixed text, not read from the grid, so a
        // change to the grid's geometry has to be repeated here by hand. The box and widths do
        // come from the grid and map, rounded to the decimals given.
        text.Append("  \"grid\": {\"columns\":").Append(Num(grid.Columns)).Append(",\"rows\":").Append(Num(grid.Rows))
            .Append(",\"layout\":\"pointy-top hexes, odd rows (lowest bit of y set) shifted half a hex east, row 0 in the south\"")
            .Append(",\"projection\":\"Lambert conformal conic, standard parallels 35 and 65 N, origin 17.5 E 46 N\"")
            .Append(",\"box\":{\"west\":").Append(Num(grid.Box.West, 3)).Append(",\"east\":").Append(Num(grid.Box.East, 3))
            .Append(",\"south\":").Append(Num(grid.Box.South, 3)).Append(",\"north\":").Append(Num(grid.Box.North, 3))
            .Append("},\"hexWidthKm\":").Append(Num(grid.HexWidth, 2))
            .Append(",\"landTileWidthKm\":{\"min\":").Append(Num(widths.Min, 1)).Append(",\"max\":").Append(Num(widths.Max, 1)).Append("}},\n");
        text.Append("  \"counts\": {\"cells\":").Append(Num(grid.Columns * grid.Rows))
            .Append(",\"onMap\":").Append(Num(grid.AllCells().Count(c => map[c].OnMap)))
            .Append(",\"land\":").Append(Num(land.Count))
            .Append(",\"owners\":").Append(Num(land.Select(c => map[c].Owner).Distinct().Count()))
            .Append(",\"cities\":").Append(Num(cities.Count))
            .Append(",\"landMasses\":").Append(Num(result.LandMasses.Count)).Append("},\n");
        text.Append("  \"owners\": ").Append(Lines(Owners(result, land), "  ")).Append(",\n");
        text.Append("  \"cities\": ").Append(Lines(cities.Select(c => City(map, c)), "  ")).Append(",\n");
        // Sorted by ordinal name so that the order in which cities were dropped does not show up
        // as a difference; the placed cities above keep the order of the result.
        text.Append("  \"citiesLeftOut\": ").Append(Lines(result.Cities.Left
            .OrderBy(c => c.Candidate.Name, StringComparer.Ordinal)
            .Select(c => $"{{\"name\":{Str(c.Candidate.Name)},\"owner\":{Str(c.Owner)},\"tier\":{Num(c.Candidate.Tier)},\"reason\":{Str(c.Reason)}}}"), "  ")).Append(",\n");
        // Cell(...) here is the JsonText method that writes an x/y object, not the grid type.
        // Owners are made distinct and sorted, so their order does not depend on how the mass was
        // walked.
        text.Append("  \"landMasses\": ").Append(Lines(result.LandMasses.Select(m =>
            $"{{\"tiles\":{Num(m.Count)},\"first\":{Cell(m[0])},\"owners\":{Strings(m.Select(c => map[c].Owner!).Distinct().Order(StringComparer.Ordinal))}}}"), "  ")).Append(",\n");
        text.Append("  \"links\": ").Append(Lines(result.Links.Select(l =>
            $"{{\"name\":{Str(l.Link.Name)},\"from\":{Cell(l.ShoreA)},\"to\":{Cell(l.ShoreB)},\"filled\":[{string.Join(",", l.Filled.Select(Cell))}],\"reason\":{Str(l.Link.Reason)}}}"), "  ")).Append(",\n");
        text.Append("  \"cuts\": ").Append(Lines(result.Cuts.Select(c =>
            $"{{\"name\":{Str(c.Cut.Name)},\"cell\":{Cell(c.Cell)},\"formerOwner\":{Str(c.FormerOwner)},\"reason\":{Str(c.Cut.Reason)}}}"), "  ")).Append(",\n");
        text.Append("  \"pointOverrides\": ").Append(Lines(result.Points.Select(p =>
            $"{{\"name\":{Str(p.Point.Name)},\"cell\":{Cell(p.Cell)},\"owner\":{Str(p.Point.Owner)},\"before\":{Str(p.Before)},\"reason\":{Str(p.Point.Reason)}}}"), "  ")).Append(",\n");
        // Both ends of a crossing are land tiles and so are expected to have owners. Water is
        // rounded to whole kilometres, with halves going to the even number: 12.5 becomes 12.
        text.Append("  \"seaCrossingsBetweenOwners\": ").Append(Lines(result.CrossingsBetweenOwners.Select(c =>
            $"{{\"a\":{Cell(c.A)},\"b\":{Cell(c.B)},\"owners\":{Strings([map[c.A].Owner!, map[c.B].Owner!])},\"waterKm\":{Num(c.WaterKm, 0)}}}"), "  ")).Append(",\n");
        // The last section takes a bare newline instead of a comma, since a trailing comma would
        // make the JSON invalid. A tile without a territory gets null, written without quotes by
        // Str.
        text.Append("  \"cells\": ").Append(Lines(land.Select(c =>
            $"{{\"x\":{Num(c.X)},\"y\":{Num(c.Y)},\"owner\":{Str(map[c].Owner)},\"terrain\":{Str(map[c].Terrain.ToString())},\"territory\":{Str(map[c].Territory)}}}"), "  ")).Append('\n');
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>
    /// Yields one JSON object per owner that has at least one land tile; a country without land
    /// does not appear. The iterator runs only when Lines joins its items.
    /// </summary>
    private static IEnumerable<string> Owners(BuildResult result, List<Cell> land)
    {
        var map = result.Map;
        foreach (var owner in land.GroupBy(c => map[c].Owner!).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            // Every owner tag found on a land tile must be a key of Countries, or this lookup
            // throws and no text is produced.
            var country = result.Countries[owner.Key];
            var ownCities = result.Cities.Cities.Where(c => c.Owner == owner.Key).ToList();
            // The first tier 1 city in result order is taken as the capital; an owner with none
            // gets null in the JSON.
            string? capital = ownCities.FirstOrDefault(c => c.Candidate.Tier == 1)?.Candidate.Name;
            // Tiles without a territory are left out of the grouping, so the territory counts may
            // add up to less than the owner's tile count.
            var territories = owner.Where(c => map[c].Territory is not null)
                .GroupBy(c => map[c].Territory!).OrderBy(g => g.Key, StringComparer.Ordinal)
                .Select(g => $"{{\"label\":{Str(g.Key)},\"tiles\":{Num(g.Count())}}}");
            // Each colour part is written as two hex digits, zero-padded: 5, 160, 255 gives
            // "#05a0ff".
            yield return $"{{\"tag\":{Str(owner.Key)},\"name\":{Str(country.Name)},\"countryID\":{Str(country.CountryID)}," +
                         $"\"colour\":{Str($"#{country.R:x2}{country.G:x2}{country.B:x2}")},\"tiles\":{Num(owner.Count())}," +
                         $"\"cities\":{Num(ownCities.Count)},\"capital\":{Str(capital)},\"territories\":[{string.Join(",", territories)}]}}";
        }
    }

    /// <summary>
    /// A city is coastal if any neighbouring cell is not land. IsLand is also false for cells
    /// outside the grid or off the map, so a city at the map's edge counts as coastal even with no
    /// sea tile beside it.
    /// </summary>
    private static string City(WorldMap map, PlacedCity city) =>
        $"{{\"name\":{Str(city.Candidate.Name)},\"modern\":{Str(city.Candidate.Modern)},\"owner\":{Str(city.Owner)},\"tier\":{Num(city.Candidate.Tier)}," +
        $"\"x\":{Num(city.Cell.X)},\"y\":{Num(city.Cell.Y)},\"terrain\":{Str(map[city.Cell].Terrain.ToString())}," +
        $"\"coastal\":{Bool(city.Cell.Neighbours().Any(n => !map.IsLand(n)))},\"lon\":{Num(city.Candidate.Position.Lon, 4)},\"lat\":{Num(city.Candidate.Position.Lat, 4)}}}";
}
