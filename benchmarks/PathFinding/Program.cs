using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>
/// Times the map's route finders: <c>dotnet run -c Release --project benchmarks/PathFinding -- --filter '*'</c>.
/// Reports go next to the program, under BenchmarkDotNet.Artifacts. With <c>export FILE</c> it writes the built-in
/// map's graph, queries and timings for networkx_astar.py instead.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["export", var file])
        {
            GraphExport.Write(file);
            return;
        }
        var config = DefaultConfig.Instance.WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "BenchmarkDotNet.Artifacts"));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
