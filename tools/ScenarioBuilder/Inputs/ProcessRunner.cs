using System.Diagnostics;

namespace Quorvale.ScenarioBuilder.Inputs;

/// <summary>Runs an external program without a shell and fails loudly when it does not succeed.</summary>
public static class ProcessRunner
{
    public static void Run(string workingDirectory, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        Process? started;
        try
        {
            started = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"Could not start {program} ({e.Message}); is it installed?", e);
        }
        using var process = started ?? throw new InvalidOperationException($"Could not start {program}.");
        // Both streams are drained concurrently so that a chatty program cannot block on a full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed with exit code {process.ExitCode}:\n{error.Result}{output.Result}");
        }
    }
}
