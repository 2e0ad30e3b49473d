namespace Sandbox.SandboxMenu.Depot;

/// <summary>How far one confirmation may change an amount: down to nothing, up to a multiple of the amount with a
/// floor for small amounts and a ceiling for large ones.</summary>
public static class SandboxRanges
{
    public static (float Min, float Max) Depot(float count) => (-count, MathF.Min(MathF.Max(5f * count, 100f), 100000f));

    public static (float Min, float Max) Ships(float count) => (-count, MathF.Min(MathF.Max(2f * count, 10f), 1000f));

    /// <summary>A depot change is whole; halves go to the even neighbour.</summary>
    public static float WholeDelta(float value) => MathF.Round(value, MidpointRounding.ToEven);
}
