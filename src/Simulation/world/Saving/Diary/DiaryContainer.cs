/*
 * Holds the tips diary's progress as typed statuses, while DiaryData carries the same statuses as
 * integers for saving. Initialize copies a record in, and DiaryData's constructor copies the
 * container out. A new status therefore needs a line in both copies, or its value is lost between
 * saving and loading.
 */
using Tips.Diary.Data;
using Tips.Diary.Enums;

namespace Tips.Diary.Base;

/// <summary>The live statuses of the tips diary for the current game; filled from the saved record when a game starts.</summary>
public class DiaryContainer
{
    /// <summary>
    /// Before Initialize runs, every status here holds the zero value of its type.
    /// </summary>
    public DiaryIntroHintStatus DiaryIntroHintStatus { get; set; }
    public ProductionInitializeStatus ProductionInitializeStatus { get; set; }
    public ResearchInitializeStatus ResearchInitializeStatus { get; set; }
    public PopulationInitializeStatus PopulationInitializeStatus { get; set; }
    public ShipInitializeStatus ShipInitializeStatus { get; set; }
    public LandingsStatus LandingsStatus { get; set; }
    public DepotProductionCheckStatus DepotProductionCheckStatus { get; set; }
    public ConscriptionRateChangeStatus ConscriptionRateChangeStatus { get; set; }
    public DivisionConscriptionStatus DivisionConscriptionStatus { get; set; }
    public ArmyCreationStatus ArmyCreationStatus { get; set; }
    public ArmyOrdersStatus ArmyOrdersStatus { get; set; }

    public void Initialize(DiaryData data)
    {
        // Checked before the first assignment, so a null record leaves the current statuses
        // untouched.
        ArgumentNullException.ThrowIfNull(data);
        // These casts do no range check: a saved integer that matches no named status is kept as
        // it is and does not throw.
        DiaryIntroHintStatus = (DiaryIntroHintStatus)data.diaryIntroHintStatus;
        ProductionInitializeStatus = (ProductionInitializeStatus)data.productionInitializeStatus;
        ResearchInitializeStatus = (ResearchInitializeStatus)data.researchInitializeStatus;
        PopulationInitializeStatus = (PopulationInitializeStatus)data.populationInitializeStatus;
        ShipInitializeStatus = (ShipInitializeStatus)data.shipInitializeStatus;
        LandingsStatus = (LandingsStatus)data.landingsStatus;
        DepotProductionCheckStatus = (DepotProductionCheckStatus)data.depotProductionCheckStatus;
        ConscriptionRateChangeStatus = (ConscriptionRateChangeStatus)data.conscriptionRateChangeStatus;
        DivisionConscriptionStatus = (DivisionConscriptionStatus)data.divisionConscriptionStatus;
        ArmyCreationStatus = (ArmyCreationStatus)data.armyCreationStatus;
        ArmyOrdersStatus = (ArmyOrdersStatus)data.armyOrdersStatus;
    }
}
