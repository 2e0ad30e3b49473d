using Quorvale.Algorithms;

namespace Quorvale;

/// <summary>
/// The province queries of movement, supply, landings and the computer opponents. The argument of the first
/// group may be the empty result of a cell lookup (a sea cell); the neighbour queries need a live map, handed to
/// them as its neighbour finder (the forms without one ask the scene's live map algorithms).
/// </summary>
public static class ProvinceExtensions
{
    /// <summary>Supply lines run over the country's own provinces only.</summary>
    public static bool IsSupplyPassable(this Province? province, Country country) =>
        province is not null && Country.Compare(province.Country, country);

    /// <summary>Divisions may enter their own provinces and those of a country they are at war with, whichever
    /// side declared the war.</summary>
    public static bool IsPassable(this Province? province, Country country, IWarRelations wars)
    {
        if (province is null)
            return false;
        if (Country.Compare(province.Country, country))
            return true;
        return wars.AreAtWar(country.ID, province.Country.ID);
    }

    public static bool IsLandingable(this Province? province, Country country, IWarRelations wars) =>
        province.IsPassable(country, wars);

    /// <summary>True when a neighbour province has another owner; sea neighbours do not count.</summary>
    public static bool IsBoundary(this Province province, NeighborFinder neighbors)
    {
        foreach (Province neighbor in neighbors.GetNeighbors(province))
        {
            if (!Country.Compare(neighbor.Country, province.Country))
                return true;
        }
        return false;
    }

    /// <summary>True for a province not owned by <paramref name="target"/> that borders one of its provinces.</summary>
    public static bool IsBoundaryFor(this Province province, Country target, NeighborFinder neighbors)
    {
        if (Country.Compare(province.Country, target))
            return false;
        foreach (Province neighbor in neighbors.GetNeighbors(province))
        {
            if (Country.Compare(neighbor.Country, target))
                return true;
        }
        return false;
    }

    public static bool IsSea(this Province? province) => province is null;

    /// <summary>True when a neighbour cell holds no province, a cell beyond the painted map included.</summary>
    public static bool IsCoastal(this Province? province, NeighborFinder neighbors)
    {
        if (province is null)
            return false;
        foreach (Province? neighbor in neighbors.GetNullableNeighbors(province))
        {
            if (neighbor is null)
                return true;
        }
        return false;
    }
}
