using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>An owner of 1934: its tag, English name, ideology (the second part of the game's country ID) and map colour.</summary>
public sealed record CountryInfo(string Tag, string Name, string Ideology, byte R, byte G, byte B)
{
    public string CountryID => Tag + "_" + Ideology;

    public static IReadOnlyDictionary<string, CountryInfo> Load(string path)
    {
        using var document = JsonData.Open(path);
        var result = new SortedDictionary<string, CountryInfo>(StringComparer.Ordinal);
        foreach (var c in document.RootElement.GetProperty("countries").EnumerateObject())
        {
            string colour = JsonData.RequiredString(c.Value, "colour");
            result[c.Name] = new CountryInfo(c.Name, JsonData.RequiredString(c.Value, "name"), JsonData.RequiredString(c.Value, "ideology"),
                Hex(colour, 1), Hex(colour, 3), Hex(colour, 5));
        }
        return result;
    }

    private static byte Hex(string colour, int at) =>
        colour.Length == 7 && colour[0] == '#'
            ? byte.Parse(colour.AsSpan(at, 2), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture)
            : throw new JsonException($"Colour '{colour}' is not #rrggbb.");
}
