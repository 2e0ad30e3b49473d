using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Quorvale.Engine.Raylib;

namespace Quorvale.Benchmarks.Drawing;

/// <summary>
/// Frames of the map in a window against bare Raylib-cs, and the memory of a running game. It draws, so it needs a
/// display: <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project benchmarks/Drawing</c>.
/// The benchmarks run in this process (the window cannot be shared with another) on a short job; the closing lines
/// give each map frame rate as a ratio of the bare one.
/// </summary>
public static class Program
{
    private const double TargetRatio = 0.8;
    private const long TargetMemory = 300L * 1024 * 1024;
    private const int Rounds = 12;
    private const int Frames = 30;

    public static int Main(string[] args)
    {
        DrawingSession session;
        try
        {
            session = DrawingSession.Open();
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine("The drawing benchmarks open a window and need a display: " + exception.Message);
            Console.Error.WriteLine("Run them on a virtual screen: xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet run -c Release --project benchmarks/Drawing");
            return 2;
        }
        using (session)
        {
            if (args.Length > 0 && args[0] == "memory")
            {
                // The memory figures alone, with their holders, without the frame benchmarks.
                MemoryReport.Print(session);
                return 0;
            }
            if (args.Length > 1 && args[0] == "frames")
            {
                // Frames at one zoom and nothing else, for a profiler to watch.
                float size = args[1] switch { "out" => session.MaxSize, "in" => session.MinSize, _ => Setup.Scenes.GameScene.StartCameraSize };
                int count = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 2000;
                var watch = System.Diagnostics.Stopwatch.StartNew();
                for (int i = 0; i < count; i++)
                    session.DrawGameFrame(size);
                Console.WriteLine($"{count} frames at {args[1]}: {watch.Elapsed.TotalMilliseconds / count:F2} ms a frame");
                return 0;
            }
            var job = Job.ShortRun.WithToolchain(new InProcessNoEmitToolchain(TimeSpan.FromMinutes(3), logOutput: true)).WithId("short-in-process");
            var config = DefaultConfig.Instance
                .AddJob(job)
                .WithOptions(ConfigOptions.DisableOptimizationsValidator)
                .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "BenchmarkDotNet.Artifacts"));
            var summary = args.Length > 0
                ? BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config).FirstOrDefault()
                : BenchmarkRunner.Run<DrawingBenchmarks>(config);
            if (summary is not null)
                Report(summary, session);
            ReportInterleaved(session);
        }
        return 0;
    }

    /// <summary>The same frames again, taken in turns (30 of each kind per round), so that a machine whose load changes
    /// during the run weighs on every kind alike; medians of the rounds.</summary>
    private static void ReportInterleaved(DrawingSession session)
    {
        var kinds = new (string Label, Action Frame)[]
        {
            ("bare texture", session.DrawBareFrame),
            ("full zoom-out", () => session.DrawGameFrame(session.MaxSize)),
            ("start zoom", () => session.DrawGameFrame(Setup.Scenes.GameScene.StartCameraSize)),
            ("full zoom-in", () => session.DrawGameFrame(session.MinSize)),
            ("start zoom, map layers hidden", () => session.DrawGameFrame(Setup.Scenes.GameScene.StartCameraSize)),
        };
        var times = kinds.Select(_ => new List<double>()).ToArray();
        var clock = new System.Diagnostics.Stopwatch();
        for (int round = 0; round < Rounds; round++)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                bool hidden = k == kinds.Length - 1;
                if (hidden)
                    session.ShowMap(false);
                kinds[k].Frame();
                clock.Restart();
                for (int i = 0; i < Frames; i++)
                    kinds[k].Frame();
                times[k].Add(clock.Elapsed.TotalMilliseconds / Frames);
                if (hidden)
                    session.ShowMap(true);
            }
        }
        double Median(List<double> values)
        {
            values.Sort();
            return values[values.Count / 2];
        }
        double bare = Median(times[0]);
        Console.WriteLine($"Taken in turns ({Rounds} rounds of {Frames} frames): bare texture {bare:F2} ms a frame");
        for (int k = 1; k < kinds.Length; k++)
        {
            double map = Median(times[k]);
            Console.WriteLine($"  {kinds[k].Label}: {map:F2} ms a frame, ratio {bare / map:F2}");
        }
    }

    private static void Report(Summary summary, DrawingSession session)
    {
        double? Mean(string method) => summary.Reports
            .FirstOrDefault(r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name == method)?.ResultStatistics?.Mean;
        Console.WriteLine();
        Console.WriteLine($"Map camera sizes: full zoom-out {session.MaxSize:F2}, start {Setup.Scenes.GameScene.StartCameraSize:F2}, full zoom-in {session.MinSize:F2}");
        if (Mean(nameof(DrawingBenchmarks.BareScreenTexture)) is not { } bare)
            return;
        foreach (var (method, label) in new[]
                 {
                     (nameof(DrawingBenchmarks.MapFullZoomOut), "full zoom-out"),
                     (nameof(DrawingBenchmarks.MapStartZoom), "start zoom"),
                     (nameof(DrawingBenchmarks.MapFullZoomIn), "full zoom-in"),
                 })
        {
            if (Mean(method) is not { } map)
                continue;
            double ratio = bare / map;
            Console.WriteLine($"Map at {label}: {1e9 / map:F0} frames/s, bare texture {1e9 / bare:F0} frames/s, ratio {ratio:F2} (target >= {TargetRatio:F1}){(ratio >= TargetRatio ? "" : " BELOW TARGET")}");
        }
        Console.WriteLine($"Resident memory: main menu {session.MenuMemory / 1048576.0:F0} MB, running game {session.GameMemory / 1048576.0:F0} MB, of which the managed heap {session.ManagedMemory / 1048576.0:F0} MB (target under {TargetMemory / 1048576} MB){(session.GameMemory < TargetMemory ? "" : " ABOVE TARGET")}");
    }
}
