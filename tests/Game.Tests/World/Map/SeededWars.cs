namespace Quorvale.Tests.World.Map;

/// <summary>Wars between seeded random pairs of countries, each pair at war with the given chance.</summary>
public sealed class SeededWars : IWarRelations
{
    private readonly HashSet<(string, string)> _wars = [];

    public SeededWars(IEnumerable<Country> countries, double chance, int seed)
    {
        var random = new Random(seed);
        Country[] all = countries.ToArray();
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                if (random.NextDouble() < chance)
                    _wars.Add((all[i].ID, all[j].ID));
    }

    public bool AreAtWar(string firstCountryID, string secondCountryID) =>
        _wars.Contains((firstCountryID, secondCountryID)) || _wars.Contains((secondCountryID, firstCountryID));
}
