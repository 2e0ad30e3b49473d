/*
 * Answers false for any pair, so IsPassable admits only a country's own provinces.
 */
namespace Quorvale;

/// <summary>A world at peace.</summary>
public sealed class NoWars : IWarRelations
{
    public static readonly NoWars Instance = new();

    private NoWars()
    {
    }

    public bool AreAtWar(string firstCountryID, string secondCountryID) => false;
}
