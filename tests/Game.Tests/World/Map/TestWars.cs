/*
 * Keeps declared wars as ordered ID pairs but answers a query in either order, so who attacked
 * does not matter to the caller. Declare returns the same instance, letting a test chain several
 * wars.
 */
namespace Quorvale.Tests.World.Map;

/// <summary>A list of wars as (attacker, defender) country IDs.</summary>
public sealed class TestWars : IWarRelations
{
    private readonly List<(string Attacking, string Defending)> _wars = [];

    public TestWars Declare(Country attacking, Country defending)
    {
        _wars.Add((attacking.ID, defending.ID));
        return this;
    }

    public bool AreAtWar(string firstCountryID, string secondCountryID) =>
        _wars.Exists(w => (w.Attacking == firstCountryID && w.Defending == secondCountryID)
                          || (w.Attacking == secondCountryID && w.Defending == firstCountryID));
}
