using Tips.Diary.Base;

namespace Tips.Diary.Data;

/// <summary>The saved statuses of the tips diary, each the integer value of its status. A record without some of
/// them (one written before the diary kept any) reads those as their first value.</summary>
[Serializable]
public class DiaryData
{
    public int diaryIntroHintStatus;
    public int productionInitializeStatus;
    public int researchInitializeStatus;
    public int populationInitializeStatus;
    public int shipInitializeStatus;
    public int landingsStatus;
    public int depotProductionCheckStatus;
    public int conscriptionRateChangeStatus;
    public int divisionConscriptionStatus;
    public int armyCreationStatus;
    public int armyOrdersStatus;

    public DiaryData()
    {
    }

    public DiaryData(DiaryContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        diaryIntroHintStatus = (int)container.DiaryIntroHintStatus;
        productionInitializeStatus = (int)container.ProductionInitializeStatus;
        researchInitializeStatus = (int)container.ResearchInitializeStatus;
        populationInitializeStatus = (int)container.PopulationInitializeStatus;
        shipInitializeStatus = (int)container.ShipInitializeStatus;
        landingsStatus = (int)container.LandingsStatus;
        depotProductionCheckStatus = (int)container.DepotProductionCheckStatus;
        conscriptionRateChangeStatus = (int)container.ConscriptionRateChangeStatus;
        divisionConscriptionStatus = (int)container.DivisionConscriptionStatus;
        armyCreationStatus = (int)container.ArmyCreationStatus;
        armyOrdersStatus = (int)container.ArmyOrdersStatus;
    }
}
