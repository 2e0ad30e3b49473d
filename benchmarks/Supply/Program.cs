using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;

namespace Quorvale.Benchmarks.Supply;

/// <summary>
/// Times the supply rules of 500 divisions: <c>dotnet run -c Release --project benchmarks/Supply -- --filter '*'</c>.
/// Reports go next to the program, under BenchmarkDotNet.Artifacts.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        var config = DefaultConfig.Instance.WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "BenchmarkDotNet.Artifacts"));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
