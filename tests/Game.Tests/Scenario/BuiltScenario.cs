using System.Text.Json;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>
/// The committed built-in scenario, read once for a test class: its geography (owners, cities and land tiles as
/// the builder describes them) and its three texts, parsed by the game's own scenario reader.
/// </summary>
public sealed class BuiltScenario
{
    public const int Columns = 140;
    public const int Rows = 125;

    public BuiltScenario()
    {
        Folder = Path.Combine(AppContext.BaseDirectory, "content", "scenarios", "1934_ww2_EUNA");
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "geography.json")));
        var root = document.RootElement;
        Owners = root.GetProperty("owners").EnumerateArray()
            .Select(o => new Owner(o.GetProperty("tag").GetString()!, o.GetProperty("countryID").GetString()!))
            .ToList();
        Cities = root.GetProperty("cities").EnumerateArray()
            .Select(c => new City(c.GetProperty("name").GetString()!, c.GetProperty("owner").GetString()!,
                c.GetProperty("tier").GetInt32(), new Vector2Int(c.GetProperty("x").GetInt32(), c.GetProperty("y").GetInt32()),
                c.GetProperty("coastal").GetBoolean()))
            .ToList();
        Cells = root.GetProperty("cells").EnumerateArray()
            .Select(c => new Land(new Vector2Int(c.GetProperty("x").GetInt32(), c.GetProperty("y").GetInt32()),
                c.GetProperty("owner").GetString(), c.GetProperty("terrain").GetString()!))
            .ToList();
        InfoText = File.ReadAllText(Path.Combine(Folder, "header.json"));
        DataText = File.ReadAllText(Path.Combine(Folder, "data.json"));
        WorldText = File.ReadAllText(Path.Combine(Folder, "world.json"));
        Scenario = Load();
        Provinces = Scenario.provinces;
        LandAt = Cells.ToDictionary(c => c.Cell);
    }

    public string Folder { get; }
    public IReadOnlyList<Owner> Owners { get; }
    public IReadOnlyList<City> Cities { get; }
    public IReadOnlyList<Land> Cells { get; }
    public string InfoText { get; }
    public string DataText { get; }
    public string WorldText { get; }

    /// <summary>The scenario as the catalogue gives it out; a game changes its own copy (see <see cref="Load"/>).</summary>
    public Scenario Scenario { get; }

    public IReadOnlyList<ProvinceData> Provinces { get; }
    public IReadOnlyDictionary<Vector2Int, Land> LandAt { get; }

    public City CityNamed(string name) => Cities.Single(c => c.Name == name);

    /// <summary>A fresh copy of the scenario parsed from the three texts.</summary>
    public Scenario Load() => Scenario.FromJson(InfoText, DataText, WorldText);

    /// <summary>Land steps between two cells in the game's neighbour order; -1 when no land path joins them.</summary>
    public int LandSteps(Vector2Int from, Vector2Int to)
    {
        var steps = new Dictionary<Vector2Int, int> { [from] = 0 };
        var queue = new Queue<Vector2Int>([from]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == to)
                return steps[cell];
            foreach (var next in Neighbours(cell))
            {
                if (LandAt.ContainsKey(next) && steps.TryAdd(next, steps[cell] + 1))
                    queue.Enqueue(next);
            }
        }
        return -1;
    }

    /// <summary>The six neighbour cells in the game's neighbour order.</summary>
    public static Vector2Int[] Neighbours(Vector2Int c) => (c.y & 1) == 1
        ? [new(c.x + 1, c.y + 1), new(c.x + 1, c.y - 1), new(c.x, c.y + 1), new(c.x, c.y - 1), new(c.x + 1, c.y), new(c.x - 1, c.y)]
        : [new(c.x, c.y + 1), new(c.x, c.y - 1), new(c.x - 1, c.y + 1), new(c.x - 1, c.y - 1), new(c.x + 1, c.y), new(c.x - 1, c.y)];

    public sealed record Owner(string Tag, string CountryID);

    public sealed record City(string Name, string Owner, int Tier, Vector2Int Cell, bool Coastal);

    public sealed record Land(Vector2Int Cell, string? Owner, string Terrain);
}
