using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Finds the receiver of an event up the hierarchy and calls its handlers, one failing handler not
/// stopping the others.</summary>
internal static class EventDispatch
{
    /// <summary>The object itself or its nearest ancestor with an enabled component implementing <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var current = start; current is not null; current = current.Parent)
            if (HasHandler<T>(current))
                return current;
        return null;
    }

    public static void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed)
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{typeof(T).Name} of {components[i]}");
            }
        }
    }

    private static bool HasHandler<T>(GameObject obj) where T : class
    {
        if (obj.IsDestroyed)
            return false;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        return false;
    }
}
