namespace Quorvale;

public static class WarReadyExtensions
{
    /// <summary>The first preparation for war between the two countries, in either direction, or none.</summary>
    public static WarReady? TryGetWarReady(this List<WarReady> warReadies, string firstCountryID, string secondCountryID)
    {
        foreach (WarReady warReady in warReadies)
            if (warReady.IsBetween(firstCountryID, secondCountryID))
                return warReady;
        return null;
    }
}
