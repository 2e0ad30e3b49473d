/*
 * Wires the diary's tips into a dependency graph by passing each entry the ones it waits for.
 * Production and research start at once; the main chain runs from production to landings, and
 * population waits for both starters.
 */
using Quorvale;
using Tips.Diary.Base;

namespace Tips.Diary.Entries;

/// <summary>Makes the ten entries of the diary for one player, each after the entries it follows.</summary>
public static class DiaryEntries
{
    /// <summary>
    /// The entries share one container, so a second set made for the same container takes up the
    /// progress already stored there.
    /// </summary>
    public static IReadOnlyList<IDiaryEntry> Create(DiaryContainer container, Country player)
    {
        var production = new ProductionInitializeEntry(container, player);
        var research = new ResearchInitializeEntry(container, player);
        var depot = new DepotProductionCheckEntry(container, player, production);
        var conscriptionRate = new ConscriptionRateChangeEntry(container, player, depot);
        var divisionConscription = new DivisionConscriptionEntry(container, player, conscriptionRate);
        var armyCreation = new ArmyCreationEntry(container, player, divisionConscription);
        var armyOrders = new ArmyOrdersEntry(container, player, armyCreation);
        var population = new PopulationInitializeEntry(container, player, research, production);
        var ship = new ShipInitializeEntry(container, player, armyOrders);
        var landings = new LandingsEntry(container, player, ship);
        // The order of this list is the order in which the diary keeps the entries.
        return [production, research, depot, conscriptionRate, divisionConscription, armyCreation, armyOrders, population, ship, landings];
    }
}
