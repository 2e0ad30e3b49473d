/*
 * Prints a finished build to a TextWriter as plain lines, only reading the result. Print
 * materialises the land cells once and reuses that list for its counts and groupings, looking up
 * each cell's owner or terrain in the map. Totals come first, then owners, hand-made changes,
 * moved or omitted cities and crossings, with the land masses last. Numbers are formatted in the
 * current culture, so the decimal separator can differ between machines.
 */
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>The console summary of a build: counts, hand-made changes, shared and left-out cities, land masses.</summary>
public static class BuildReport
{
    public static void Print(BuildResult result, TextWriter output)
    {
        var map = result.Map;
        var grid = map.Grid;
        var land = map.LandCells().ToList();
        output.WriteLine($"Grid {grid.Columns} x {grid.Rows} = {grid.Columns * grid.Rows} cells, hex {grid.HexWidth:F1} projected km; " +
                         $"{grid.AllCells().Count(c => map[c].OnMap)} on the map, {land.Count} land");
        var (narrowest, widest) = map.LandTileWidthKm();
        output.WriteLine($"Land tiles are {narrowest:F0} to {widest:F0} km wide on the ground");
        output.WriteLine("Terrain: " + string.Join(", ", land.GroupBy(c => map[c].Terrain).OrderBy(g => g.Key).Select(g => $"{g.Key} {g.Count()}")));
        // Tier counts are joined in rising tier order and a tier without cities is skipped, so 3
        // cities of tier 1 and 12 of tier 3 print as "3/12".
        output.WriteLine($"Owners with land: {land.Select(c => map[c].Owner).Distinct().Count()}; cities: {result.Cities.Cities.Count} " +
                         $"(tiers {string.Join("/", result.Cities.Cities.GroupBy(c => c.Candidate.Tier).OrderBy(g => g.Key).Select(g => g.Count()))})");
        // Owners with equally many tiles are ordered by ordinal key, which keeps the listing
        // stable from run to run.
        foreach (var owner in land.GroupBy(c => map[c].Owner!).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal))
            output.WriteLine($"  {owner.Key} {owner.Count(),5} tiles, {result.Cities.Cities.Count(c => c.Owner == owner.Key),3} cities");
        foreach (var p in result.Points)
            output.WriteLine($"Point override {p.Point.Name}: {p.Cell} {p.Before} -> {p.Point.Owner}");
        foreach (var c in result.Cuts)
            output.WriteLine($"Cut {c.Cut.Name}: {c.Cell} ({c.FormerOwner}) is sea");
        foreach (var l in result.Links)
            output.WriteLine($"Link {l.Link.Name}: {l.ShoreA} - {l.ShoreB}, land made at {string.Join(" ", l.Filled)}");
        foreach (var c in result.Cities.Cities.Where(c => c.SharedWith is not null))
            output.WriteLine($"Shared tile {c.Natural}: {c.SharedWith} keeps it, {c.Candidate.Name} moves to {c.Cell}");
        // Cities with SharedWith set had their line in the loop above; excluding them here keeps a
        // moved city from being printed twice.
        foreach (var c in result.Cities.Cities.Where(c => c.SharedWith is null && c.Cell != c.Natural))
            output.WriteLine($"Snapped {c.Candidate.Name}: {c.Natural} -> {c.Cell}");
        foreach (var c in result.Cities.Left)
            output.WriteLine($"Left out {c.Candidate.Name} ({c.Owner}, tier {c.Candidate.Tier}): {c.Reason}");
        foreach (var c in result.CrossingsBetweenOwners)
            output.WriteLine($"Neighbours across {c.WaterKm:F0} km of water: {c.A} {map[c.A].Owner} - {c.B} {map[c.B].Owner}");
        output.WriteLine($"Land masses: {result.LandMasses.Count}");
        // The first cell stands for the whole mass, so a mass must hold at least one cell.
        foreach (var mass in result.LandMasses)
            output.WriteLine($"  {mass.Count,5} tiles from {mass[0]}: {string.Join("/", mass.Select(c => map[c].Owner).Distinct().Order(StringComparer.Ordinal))}");
    }
}
