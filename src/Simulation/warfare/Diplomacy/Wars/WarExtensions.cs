namespace Quorvale;

public static class WarExtensions
{
    /// <summary>The first war between the two countries, in either direction, or none.</summary>
    public static War? TryGetWar(this List<War> wars, string firstCountryID, string secondCountryID)
    {
        foreach (War war in wars)
            if (war.IsBetween(firstCountryID, secondCountryID))
                return war;
        return null;
    }
}
