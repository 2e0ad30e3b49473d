/*
 * Loads the table that maps modern countries to their owners and answers lookups by exact,
 * case-sensitive name. Load is the only way to create one, and the table is not changed
 * afterwards.
 */
using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>Modern admin-0 name to its 1934 owner tag and, for colonies and mandates, a territory label.</summary>
public sealed class OwnerTable
{
    private readonly Dictionary<string, Owning> _byCountry;

    private OwnerTable(Dictionary<string, Owning> byCountry)
    {
        _byCountry = byCountry;
    }

    public IReadOnlyDictionary<string, Owning> ByCountry => _byCountry;

    /// <summary>
    /// When this returns false, owning is the default value and its Owner is null despite the
    /// non-nullable type.
    /// </summary>
    public bool TryGet(string modernCountry, out Owning owning) => _byCountry.TryGetValue(modernCountry, out owning);

    public static OwnerTable Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var table = new Dictionary<string, Owning>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.GetProperty("owners").EnumerateObject())
        {
            // An entry is either a plain tag, "X", or a pair, ["X", "Y"], whose second item
            // becomes the territory label.
            table[entry.Name] = entry.Value.ValueKind == JsonValueKind.Array
                ? new Owning(entry.Value[0].GetString()!, entry.Value[1].GetString())
                : new Owning(entry.Value.GetString()!, null);
        }
        return new OwnerTable(table);
    }
}

/// <summary>An owner tag and an optional territory label.</summary>
public readonly record struct Owning(string Owner, string? Territory);
