namespace Quorvale;

/// <summary>Questions over the lists of pacts and guarantees, by country ID.</summary>
public static class DiplomacyExtensions
{
    /// <summary>Whether some pact binds the two countries, in either order.</summary>
    public static bool IsNonAggressionPact(this List<NonAggressionPact> pacts, string firstCountryID, string secondCountryID)
    {
        foreach (NonAggressionPact pact in pacts)
            if (pact.Binds(firstCountryID, secondCountryID))
                return true;
        return false;
    }

    /// <summary>Whether this guarantor guarantees this protected country; one direction only.</summary>
    public static bool IsGuarantee(this List<Guarantee> guarantees, string guarantorID, string protectedID)
    {
        foreach (Guarantee guarantee in guarantees)
            if (string.Equals(guarantee.guarantorID, guarantorID, StringComparison.Ordinal)
                && string.Equals(guarantee.protectedID, protectedID, StringComparison.Ordinal))
                return true;
        return false;
    }
}
