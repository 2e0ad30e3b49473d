namespace Quorvale;

/// <summary>Who is at war with whom, as the passability rules of the map ask it.</summary>
public interface IWarRelations
{
    /// <summary>True when a war stands directly between the two countries, whichever of them declared it.</summary>
    bool AreAtWar(string firstCountryID, string secondCountryID);
}
