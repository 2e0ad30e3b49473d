/*
 * Turns a TopoJSON file into one CountryShape per country, ready for building a Polygon.
 * ReadCountries first decodes the shared arc table into degrees, since geometries hold only
 * indexes into it. AddPolygon then stitches the indexed arcs into rings and passes each through
 * Longitudes.Unwrap.
 */
using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Geo;

/// <summary>
/// Reads the country shapes of a TopoJSON topology: quantized, delta-encoded arcs joined into rings
/// (a negative index ~i walks arc i backwards; each arc after the first drops its shared first point).
/// Rings are spherical, so longitudes are unwrapped along each ring before any planar test.
/// </summary>
public static class TopoJsonReader
{
    public static IReadOnlyList<CountryShape> ReadCountries(string path)
    {
        // Elements read from the document are valid only until it is disposed; the returned shapes
        // hold plain strings and points, so they outlive it.
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        var transform = root.GetProperty("transform");
        var scale = transform.GetProperty("scale");
        var translate = transform.GetProperty("translate");
        var arcs = DecodeArcs(root.GetProperty("arcs"),
            scale[0].GetDouble(), scale[1].GetDouble(), translate[0].GetDouble(), translate[1].GetDouble());

        var shapes = new List<CountryShape>();
        foreach (var geometry in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            string name = geometry.GetProperty("properties").GetProperty("name").GetString() ?? string.Empty;
            string type = geometry.GetProperty("type").GetString() ?? string.Empty;
            var rings = new List<IReadOnlyList<LonLat>>();
            var parts = geometry.GetProperty("arcs");
            if (type == "Polygon")
                AddPolygon(parts, arcs, rings);
            else if (type == "MultiPolygon")
                foreach (var polygon in parts.EnumerateArray())
                    AddPolygon(polygon, arcs, rings);
            // A geometry that is neither Polygon nor MultiPolygon, or whose rings were all too
            // short, gives no shape.
            if (rings.Count > 0)
                shapes.Add(new CountryShape(name, rings));
        }
        return shapes;
    }

    private static List<LonLat[]> DecodeArcs(JsonElement arcs, double sx, double sy, double tx, double ty)
    {
        var result = new List<LonLat[]>();
        foreach (var arc in arcs.EnumerateArray())
        {
            var points = new LonLat[arc.GetArrayLength()];
            // Deltas restart with each arc, so the running sums must be reset here.
            long x = 0, y = 0;
            int i = 0;
            foreach (var position in arc.EnumerateArray())
            {
                x += position[0].GetInt64();
                y += position[1].GetInt64();
                // Summing whole numbers before scaling keeps rounding errors from piling up: x
                // deltas 10 and 2 with scale 0.5 and offset -180 give -175, then -174.
                points[i++] = new LonLat(x * sx + tx, y * sy + ty);
            }
            result.Add(points);
        }
        return result;
    }

    /// <summary>
    /// Outer rings and holes go into the same flat list, because Polygon's even-odd test tells them
    /// apart.
    /// </summary>
    private static void AddPolygon(JsonElement polygon, List<LonLat[]> arcs, List<IReadOnlyList<LonLat>> rings)
    {
        foreach (var ringArcs in polygon.EnumerateArray())
        {
            var ring = new List<LonLat>();
            foreach (var index in ringArcs.EnumerateArray())
            {
                int i = index.GetInt32();
                // Index -3 means arc 2 backwards, as ~(-3) is 2.
                var arc = arcs[i >= 0 ? i : ~i];
                int count = arc.Length;
                // For a later arc of four points walked backwards, k runs from 1 to 3 and reads
                // arc[2], arc[1], arc[0]; arc[3] is already the ring's last point.
                for (int k = ring.Count == 0 ? 0 : 1; k < count; k++)
                    ring.Add(i >= 0 ? arc[k] : arc[count - 1 - k]);
            }
            // Fewer than three points enclose no area, and Unwrap needs at least one because it
            // reads ring[0].
            if (ring.Count >= 3)
                rings.Add(Longitudes.Unwrap(ring));
        }
    }
}

/// <summary>One admin-0 country of the atlas, by its Natural Earth name.</summary>
public sealed record CountryShape(string Name, IReadOnlyList<IReadOnlyList<LonLat>> Rings);
