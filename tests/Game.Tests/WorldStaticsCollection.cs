namespace Quorvale.Tests;

/// <summary>Tests that set process-wide game state (Global, registry instances) run one at a time.</summary>
[CollectionDefinition("World statics", DisableParallelization = true)]
public sealed class WorldStaticsCollection
{
}
