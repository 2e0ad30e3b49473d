namespace Quorvale;

/// <summary>The kinds of timed diplomatic task a country can run on one of its relations; saved as integers.</summary>
public enum DiplomaticTaskType
{
    None = 0,
    ImprovingRelations = 1,
    PreparationForWar = 2,
    NonAggressionPact = 3,
    AskForAnAlliance = 4,
}
