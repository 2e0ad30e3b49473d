namespace Quorvale;

/// <summary>
/// The country a landing belongs to. Its start port may have changed owner since departure, so the country is the
/// one whose list of landings holds it, else (inside a sea battle) the one whose divisions it carries.
/// </summary>
internal static class LandingCountries
{
    public static Country? Find(Landing landing, CountrySystem countries)
    {
        foreach (Country country in countries.Countries.Values)
        {
            if (country.landings.Contains(landing))
                return country;
        }
        foreach (ulong uid in landing.landingDivisions)
        {
            foreach (Country country in countries.Countries.Values)
            {
                if (country.Divisions.ContainsKey(uid))
                    return country;
            }
        }
        return null;
    }

    /// <summary>The landing's divisions that still exist among the country's divisions, in the landing's order.</summary>
    public static List<Division> Divisions(Landing landing, Country country)
    {
        var divisions = new List<Division>(landing.landingDivisions.Count);
        foreach (ulong uid in landing.landingDivisions)
        {
            if (country.Divisions.TryGetValue(uid, out Division? division))
                divisions.Add(division);
        }
        return divisions;
    }

    /// <summary>The country's port nearest to the cell by straight-line distance; the earlier port on ties.</summary>
    public static Province? NearestPort(Country country, Vector2Int cell)
    {
        Province? nearest = null;
        float best = float.MaxValue;
        foreach (Province port in country.ports)
        {
            float dx = port.Coordinate.x - cell.x;
            float dy = port.Coordinate.y - cell.y;
            float distance = dx * dx + dy * dy;
            if (distance < best)
            {
                best = distance;
                nearest = port;
            }
        }
        return nearest;
    }
}
