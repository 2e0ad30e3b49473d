namespace Quorvale;

public static class AllianceExtensions
{
    /// <summary>The first alliance the country leads or belongs to, by ID; none when there is none.</summary>
    public static Alliance? GetAlliance(this List<Alliance> alliances, Country country)
    {
        foreach (Alliance alliance in alliances)
            if (alliance.IsMemberOrLeader(country.ID))
                return alliance;
        return null;
    }
}
