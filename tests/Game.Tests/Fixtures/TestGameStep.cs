namespace Quorvale.Tests.Fixtures;

/// <summary>A step counter the test sets by hand; with no step set there is no running game.</summary>
public sealed class TestGameStep : IGameStep
{
    public uint? Step { get; set; }

    public bool TryGetStep(out uint step)
    {
        step = Step ?? 0;
        return Step.HasValue;
    }
}
