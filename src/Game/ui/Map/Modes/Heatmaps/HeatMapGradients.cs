using Quorvale.Engine.Rendering;

namespace Map.Modes.Heatmaps;

/// <summary>
/// The colours of the four heat maps: each starts at the same dim slate for provinces without output, so that the
/// empty land reads alike on every map, and climbs through its own hue to a bright end.
/// </summary>
public static class HeatMapGradients
{
    public static readonly Color Empty = new(46, 52, 64);

    public static Gradient Economy() => Through(new Color(70, 96, 60), new Color(196, 176, 58), new Color(255, 236, 140));

    public static Gradient Military() => Through(new Color(96, 52, 52), new Color(196, 58, 46), new Color(255, 160, 110));

    public static Gradient Population() => Through(new Color(52, 86, 92), new Color(48, 160, 140), new Color(170, 240, 200));

    public static Gradient Science() => Through(new Color(60, 62, 110), new Color(70, 120, 210), new Color(170, 215, 255));

    private static Gradient Through(Color low, Color middle, Color high) =>
        new([new(Empty, 0f), new(low, 0.15f), new(middle, 0.6f), new(high, 1f)], [new(1f, 0f), new(1f, 1f)]);
}
