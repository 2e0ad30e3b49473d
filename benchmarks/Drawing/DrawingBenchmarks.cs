using BenchmarkDotNet.Attributes;
using Quorvale.Setup.Scenes;

namespace Quorvale.Benchmarks.Drawing;

/// <summary>One frame each: the running game with its map camera at full zoom-out (the whole map in the window), at
/// the start size and at full zoom-in, against bare Raylib-cs drawing one screen-sized texture in the same window.</summary>
public class DrawingBenchmarks
{
    private static DrawingSession Session =>
        DrawingSession.Current ?? throw new InvalidOperationException("The window is not open; run the benchmarks through Program.");

    [Benchmark(Baseline = true)]
    public void BareScreenTexture() => Session.DrawBareFrame();

    [Benchmark]
    public void MapFullZoomOut() => Session.DrawGameFrame(Session.MaxSize);

    [Benchmark]
    public void MapStartZoom() => Session.DrawGameFrame(GameScene.StartCameraSize);

    [Benchmark]
    public void MapFullZoomIn() => Session.DrawGameFrame(Session.MinSize);
}
