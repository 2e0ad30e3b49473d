/*
 * Reads the owners of 1934 from JSON into a dictionary keyed by tag, and stops at the first entry
 * whose prototype, ideology or colour breaks the rules. The checks run before the record is built,
 * so CountryID can join its two parts without looking at them again.
 */
using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// An owner of 1934: its tag, the game's country prototype, English name, ideology (the second part of the game's
/// country ID) and map colour.
/// </summary>
public sealed record CountryInfo(string Tag, string Prototype, string Name, string Ideology, byte R, byte G, byte B)
{
    /// <summary>The game's country ID: prototype and ideology joined by "_".</summary>
    public string CountryID => Prototype + "_" + Ideology;

    public static IReadOnlyDictionary<string, CountryInfo> Load(string path)
    {
        using var document = JsonData.Open(path);
        // Sorted by ordinal tag, so going through the owners does not depend on their order in the
        // file.
        var result = new SortedDictionary<string, CountryInfo>(StringComparer.Ordinal);
        foreach (var c in document.RootElement.GetProperty("countries").EnumerateObject())
        {
            string colour = JsonData.RequiredString(c.Value, "colour");
            string prototype = JsonData.RequiredString(c.Value, "prototype");
            string ideology = JsonData.RequiredString(c.Value, "ideology");
            // The underscore separates the two parts of CountryID, so one inside the prototype
            // would blur where the ideology begins.
            if (prototype.Contains('_'))
                throw new JsonException($"Prototype '{prototype}' of {c.Name} contains '_'.");
            // Compares names exactly, so "liberalism" or a number is refused.
            if (!Enum.GetNames<IdeologyType>().Contains(ideology))
                throw new JsonException($"Ideology '{ideology}' of {c.Name} is not one of {string.Join(", ", Enum.GetNames<IdeologyType>())}.");
            result[c.Name] = new CountryInfo(c.Name, prototype, JsonData.RequiredString(c.Value, "name"), ideology,
                Hex(colour, 1), Hex(colour, 3), Hex(colour, 5));
        }
        return result;
    }

    /// <summary>
    /// Reads two hex digits starting at the given index: "#1a2b3c" yields 26, 43 and 60 for indexes
    /// 1, 3 and 5.
    /// </summary>
    private static byte Hex(string colour, int at) =>
        colour.Length == 7 && colour[0] == '#'
            ? byte.Parse(colour.AsSpan(at, 2), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture)
            : throw new JsonException($"Colour '{colour}' is not #rrggbb.");
}
