using System.Runtime.CompilerServices;

namespace Quorvale.AI;

/// <summary>Invests its account in the bots' science buildings, those adding the most science points per unit of price first.</summary>
public sealed class ScienceBuildingMinistry : BuildingMinistry
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void InvestInCountry(Country country, ulong capital)
    {
        List<ScienceBuilding> ranked = global::Calculate.Extremums.FindProfitableScienceBuidlings(Templates).ToList();
        InvestByGDP(country, capital, ranked, ResearchingInCity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ResearchingInCity(Country country, City city, ulong capital, IReadOnlyList<ScienceBuilding> ranked) =>
        BuyVolume(country, city, capital, ranked);
}
