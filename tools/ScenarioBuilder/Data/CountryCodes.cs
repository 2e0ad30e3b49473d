namespace Quorvale.ScenarioBuilder.Data;

/// <summary>ISO 3166 alpha-2 codes of the city list to the atlas's country names, for cities that lie just off its coast.</summary>
public static class CountryCodes
{
    public static IReadOnlyDictionary<string, string> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("codes").EnumerateObject()
            .ToDictionary(c => c.Name, c => c.Value.GetString()!, StringComparer.Ordinal);
    }
}
