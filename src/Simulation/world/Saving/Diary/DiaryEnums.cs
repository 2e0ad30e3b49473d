namespace Tips.Diary.Enums;

/// <summary>The tips of the diary, in the order the player meets them; saved as integers.</summary>
public enum DiaryEntryType
{
    ProductionInitialize = 0,
    ResearchInitialize = 1,
    DepotProductionCheck = 2,
    ConscriptionRateChange = 3,
    DivisionConscription = 4,
    ArmyCreation = 5,
    ArmyOrders = 6,
    PopulationInitialize = 7,
    ShipInitialize = 8,
    Landings = 9,
}

public enum DiaryIntroHintStatus
{
    None = 0,
    Opened = 1,
}

public enum ProductionInitializeStatus
{
    None = 0,
    Completed = 1,
}

public enum ResearchInitializeStatus
{
    None = 0,
    Completed = 1,
}

public enum PopulationInitializeStatus
{
    None = 0,
    Completed = 1,
}

public enum ShipInitializeStatus
{
    None = 0,
    Completed = 1,
}

public enum ArmyCreationStatus
{
    None = 0,
    Completed = 1,
}

/// <summary>Seen in the open diary, then completed by the player's action.</summary>
public enum DepotProductionCheckStatus
{
    None = 0,
    Viewed = 1,
    Completed = 2,
}

public enum DivisionConscriptionStatus
{
    None = 0,
    Viewed = 1,
    Completed = 2,
}

public enum ArmyOrdersStatus
{
    None = 0,
    Viewed = 1,
    Completed = 2,
}

public enum LandingsStatus
{
    None = 0,
    Viewed = 1,
    Completed = 2,
}

public enum ConscriptionRateChangeStatus
{
    None = 0,
    Viewed = 1,
    Changed = 2,
}
