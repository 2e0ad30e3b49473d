namespace Quorvale;

/// <summary>The questions the rest of the game asks before acting diplomatically.</summary>
public static class DiplomacyConditions
{
    /// <summary>True unless a non-aggression pact binds the two, in either direction.</summary>
    public static bool CanDeclareWar(DiplomacyData data, Country attacking, Country defending) =>
        !data.nonAggressionPacts.IsNonAggressionPact(attacking.ID, defending.ID);

    /// <summary>True when the two are neither at war nor preparing war on each other, in either direction.</summary>
    public static bool IsDiplomaticRelationsEstablished(DiplomacyData data, string firstCountryID, string secondCountryID) =>
        data.wars.TryGetWar(firstCountryID, secondCountryID) is null
        && data.warReadies.TryGetWarReady(firstCountryID, secondCountryID) is null;

    /// <summary>True when there is no war and no preparation for war anywhere.</summary>
    public static bool IsWorldCalm(DiplomacyData data) => data.wars.Count == 0 && data.warReadies.Count == 0;
}
