using System.Runtime.CompilerServices;

namespace Quorvale.AI;

/// <summary>Invests its account in the bots' military buildings, those adding the most military points per unit of price first.</summary>
public sealed class MilitaryBuildingMinistry : BuildingMinistry
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void InvestInCountry(Country country, ulong capital)
    {
        List<MilitaryBuilding> ranked = global::Calculate.Extremums.FindProfitableMilitaryBuidlings(Templates).ToList();
        InvestByGDP(country, capital, ranked, IndustrializeCity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void IndustrializeCity(Country country, City city, ulong capital, IReadOnlyList<MilitaryBuilding> ranked) =>
        BuyVolume(country, city, capital, ranked);
}
