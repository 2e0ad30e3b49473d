namespace Quorvale.AI;

/// <summary>A possible partner or target of a bot and how it scores.</summary>
public readonly record struct ScoredTarget(Country Target, float Score);
