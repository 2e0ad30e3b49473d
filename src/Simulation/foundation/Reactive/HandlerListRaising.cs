namespace Quorvale.Core;

public static class HandlerListRaising
{
    /// <summary>Calls the handlers subscribed when the call begins, in order, with <paramref name="value"/>.</summary>
    public static void Raise<T>(this HandlerList<OnValueChange<T>>? handlers, T value)
    {
        if (handlers is null)
            return;
        var invocation = handlers.Begin();
        for (int i = 0; i < invocation.Count; i++)
            invocation[i](value);
        handlers.End(invocation);
    }
}
