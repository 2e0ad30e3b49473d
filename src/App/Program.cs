/*
 * Creates the Raylib host, attaches the platform services and then the engine to it, and runs the
 * game, returning 1 if the host can't be created and 0 after a normal run.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Setup;

namespace Quorvale.App;

public static class Program
{
    public static int Main()
    {
        RaylibHost host;
        try
        {
            host = new RaylibHost();
        }
        catch (Exception exception) when (exception is NoDisplayException or InvalidOperationException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        using (host)
        {
            var platform = PlatformServices.CreateDesktop();
            host.Attach(platform);
            var engine = QuorvaleGame.Create(platform, audio: host.Audio,
                developerMode: QuorvaleGame.IsDeveloperMode(Environment.GetEnvironmentVariable(QuorvaleGame.DeveloperVariable)));
            host.Attach(engine);
            try
            {
                QuorvaleGame.Start(engine);
                host.Run(engine);
            }
            finally
            {
                // Runs even when Start or Run throws, and before the using block disposes the host
                // the engine was attached to.
                engine.Shutdown();
            }
        }
        return 0;
    }
}
