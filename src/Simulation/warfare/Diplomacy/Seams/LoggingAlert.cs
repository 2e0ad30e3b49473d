using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>The alert used while no interface is shown: writes the alert's keys and arguments to the log.</summary>
public sealed class LoggingAlert : IAlert
{
    public void Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose) =>
        Log.Info("Alert " + headerKey + ": " + key + " [" + string.Join(", ", smartParams) + "]");
}
