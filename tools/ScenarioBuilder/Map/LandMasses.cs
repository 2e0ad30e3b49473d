/*
 * Splits the map's land into connected groups by a breadth-first flood fill from each land cell
 * not yet reached.
 */
using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>Groups of land tiles joined through land neighbours, largest first (ties by first cell).</summary>
public static class LandMasses
{
    public static IReadOnlyList<IReadOnlyList<Cell>> Find(WorldMap map)
    {
        var seen = new HashSet<Cell>();
        var masses = new List<IReadOnlyList<Cell>>();
        foreach (var start in map.LandCells())
        {
            if (!seen.Add(start))
                continue;
            var mass = new List<Cell>();
            var queue = new Queue<Cell>([start]);
            while (queue.Count > 0)
            {
                var cell = queue.Dequeue();
                mass.Add(cell);
                // Cells are marked when queued, not when taken out, so one reached from several
                // neighbours enters the mass once.
                foreach (var n in map.LandNeighbours(cell))
                    if (seen.Add(n))
                        queue.Enqueue(n);
            }
            // Row-major order makes m[0] the lowest cell, which the tie-break below relies on.
            mass.Sort();
            masses.Add(mass);
        }
        return masses.OrderByDescending(m => m.Count).ThenBy(m => m[0]).ToList();
    }
}
