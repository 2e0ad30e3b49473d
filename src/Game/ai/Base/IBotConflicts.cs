namespace Quorvale.AI.Base;

/// <summary>The countries a bot is in conflict with (at war, war-ready or preparing war), as its division control
/// keeps them.</summary>
public interface IBotConflicts
{
    bool HasConflicts(Country bot);
}
