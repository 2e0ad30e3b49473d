using System.Runtime.CompilerServices;

namespace Quorvale.AI;

/// <summary>Invests its account in the bots' consumer buildings, those adding the most GDP per unit of price first.</summary>
public sealed class ConsumerBuildingMinistry : BuildingMinistry
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void InvestInCountry(Country country, ulong capital)
    {
        List<ConsumerBuilding> ranked = global::Calculate.Extremums.FindProfitableConsumerBuidlings(Templates).ToList();
        InvestByGDP(country, capital, ranked, InvestInCity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void InvestInCity(Country country, City city, ulong capital, IReadOnlyList<ConsumerBuilding> ranked) =>
        BuyVolume(country, city, capital, ranked);
}
