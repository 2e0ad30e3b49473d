using Quorvale.AI.Base;

namespace Quorvale.Tests.Support;

/// <summary>No bot is in conflict with anyone: the economy tested without the opponents' division control.</summary>
public sealed class NoBotConflicts : IBotConflicts
{
    public static readonly NoBotConflicts Instance = new();

    public bool HasConflicts(Country bot) => false;
}
