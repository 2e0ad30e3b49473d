/*
 * Applies one percentage change to a city's people through its demography manager, holding no
 * state of its own. Apply settles the new population and hands it to Increase or Decrease. Both
 * read the worker share from the old counts before storing the new population, then work out
 * soldiers first, because the workers' formula takes the soldier count.
 */
using System.Runtime.CompilerServices;

namespace Quorvale;

/// <summary>
/// The monthly population change of a city. Growth goes to soldiers by the applied conscription rate and to
/// workers by the part of the population that was not working; a loss takes soldiers by the same rate and
/// workers, out of the buildings, by the part that was working. Counts are truncated when applied to people.
/// </summary>
internal static class PopulationGrowth
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(City.DemographyManager demography, decimal percent)
    {
        // A percent is a fraction, so -1 loses everyone; anything lower would make the product
        // below negative, which the cast to ulong rejects with an overflow.
        if (percent <= -1m)
        {
            demography.Extinguish();
            return;
        }
        ulong population = demography.Population.Value;
        if (population == 0)
            return;
        decimal rate = demography.City.Conscription.AppliedRate;
        // The cast drops the fraction: 50 people at 0.01 give 50.5, so 50, and the unchanged count
        // goes to Increase with zero growth.
        ulong newPopulation = (ulong)(population * (1m + percent));
        decimal required = rate * newPopulation;
        if (newPopulation < population)
            Decrease(demography, population, newPopulation, rate, required);
        else
            Increase(demography, population, newPopulation, rate, required);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Increase(City.DemographyManager demography, ulong population, ulong newPopulation, decimal rate, decimal required)
    {
        ulong growth = newPopulation - population;
        // With 1000 people and 600 workers the share is 0.4. Decimal arithmetic lets it go
        // negative where ulong would wrap.
        decimal share = ((decimal)population - demography.TotalWorkers) / population;
        demography.SetPopulation(newPopulation);
        decimal nominalSoldiers = Calculate.Demography.Cities.GetNominalSoldiersIncrease(growth, rate, demography.FreeSoldiers.Value, required);
        decimal soldiers = decimal.Truncate(System.Math.Clamp(nominalSoldiers, 0m, required));
        decimal nominalWorkers = Calculate.Demography.Cities.GetNominalWorkersIncrease(growth, share, soldiers);
        decimal workers = decimal.Truncate(System.Math.Max(nominalWorkers, 0m));
        demography.AddFreeWorkers((ulong)workers);
        demography.AddFreeSoldiers((ulong)soldiers);
    }

    private static void Decrease(City.DemographyManager demography, ulong population, ulong newPopulation, decimal rate, decimal required)
    {
        ulong loss = population - newPopulation;
        ulong totalWorkers = demography.TotalWorkers;
        decimal share = (decimal)totalWorkers / population;
        demography.SetPopulation(newPopulation);
        // Truncation can empty a tiny city without a full loss: 1 person at -0.01 leaves 0.99, so
        // 0.
        if (newPopulation == 0)
        {
            demography.Extinguish();
            return;
        }
        ulong freeSoldiers = demography.FreeSoldiers.Value;
        decimal nominalSoldiers = Calculate.Demography.Cities.GetNominalSoldiersDecrease(loss, rate, freeSoldiers, required);
        // Capped by the soldiers present, so the removal below cannot exceed the count read above.
        decimal soldiers = decimal.Truncate(System.Math.Clamp(nominalSoldiers, 0m, freeSoldiers));
        decimal nominalWorkers = Calculate.Demography.Cities.GetNominalWorkersDecrease(loss, share, soldiers);
        decimal workers = decimal.Truncate(System.Math.Clamp(nominalWorkers, 0m, totalWorkers));
        demography.DecreaseBuildingWorkers_Clamped((ulong)workers);
        demography.RemoveFreeSoldiers((ulong)soldiers);
    }
}
