namespace Quorvale.UI;

/// <summary>The countries a landing sails against: the owners of its end points at war with the country asking.</summary>
public static class LandingEnemies
{
    /// <summary>The translated names of the owners of the landing's end points (in their order, sea cells skipped)
    /// at war with <paramref name="country"/>, each once, each followed by a space.</summary>
    public static string List(Landing landing, Country country, IProvinceLookup provinces, DiplomacyData diplomacy)
    {
        ArgumentNullException.ThrowIfNull(landing);
        ArgumentNullException.ThrowIfNull(country);
        var names = new List<string>();
        foreach (var point in landing.endPoints)
        {
            if (provinces.GetProvince(point) is not { } province || !province.Country.IsWarWith(country, diplomacy))
                continue;
            string name = province.Country.Name;
            if (!names.Contains(name))
                names.Add(name);
        }
        return string.Concat(names.Select(name => name + " "));
    }
}
