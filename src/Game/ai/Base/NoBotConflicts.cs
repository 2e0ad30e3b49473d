namespace Quorvale.AI.Base;

/// <summary>Stands in for the division control of the opponents until it exists: no bot is in conflict.</summary>
public sealed class NoBotConflicts : IBotConflicts
{
    public static readonly NoBotConflicts Instance = new();

    public bool HasConflicts(Country bot) => false;
}
