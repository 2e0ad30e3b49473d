using Quorvale.Engine.Core;

namespace Quorvale.Booting;

/// <summary>Runs once after the engine is up and before the first scene loads.</summary>
public static class PreBoot
{
    public static void BeforeSceneLoad(GameEngine engine)
    {
        try
        {
            FPSUnlocker.AndroidFpsLimiter(engine.Display, engine.Platform.System);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Frame-rate unlock");
        }
    }
}
