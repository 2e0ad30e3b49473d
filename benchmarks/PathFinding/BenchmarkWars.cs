namespace Quorvale.Benchmarks.PathFinding;

/// <summary>The two countries of the generated map are at war with each other.</summary>
internal sealed class BenchmarkWars : IWarRelations
{
    private readonly string _first;
    private readonly string _second;

    public BenchmarkWars(Country first, Country second)
    {
        _first = first.ID;
        _second = second.ID;
    }

    public bool AreAtWar(string firstCountryID, string secondCountryID) =>
        (firstCountryID == _first && secondCountryID == _second) || (firstCountryID == _second && secondCountryID == _first);
}
