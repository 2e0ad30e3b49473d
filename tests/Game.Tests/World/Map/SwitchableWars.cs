namespace Quorvale.Tests.World.Map;

/// <summary>The wars a map was built with, exchangeable while the map lives; at peace until a test sets them.</summary>
public sealed class SwitchableWars : IWarRelations
{
    public IWarRelations Current { get; set; } = NoWars.Instance;

    public bool AreAtWar(string firstCountryID, string secondCountryID) => Current.AreAtWar(firstCountryID, secondCountryID);
}
