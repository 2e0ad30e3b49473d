using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>
/// The record of a division controller's handler that failed. The event that called it (a step, a day, a
/// conscription, a war or an occupation) goes on to its other listeners and the clock's pass goes on.
/// </summary>
internal static class ControllerFault
{
    public static bool IsRecoverable(Exception exception) => exception is not OutOfMemoryException;

    public static void Report(Exception exception, object controller, Country bot, string handler) =>
        Log.Exception(exception, controller.GetType().Name + "." + handler + " failed for " + bot.ID);
}
