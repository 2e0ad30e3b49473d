namespace Quorvale.Core;

public static class HandlerListRaising
{
    /// <summary>Calls the handlers subscribed when the call begins, in order, with <paramref name="value"/>.</summary>
    public static void Raise<T>(ref this HandlerList<OnValueChange<T>> handlers, T value)
    {
        if (handlers.Count == 0)
            return;
        var invocation = handlers.Begin();
        for (int i = 0; i < invocation.Count; i++)
            invocation[i](value);
        handlers.End(invocation);
    }

    /// <summary>Calls the handlers subscribed when the call begins, in order, each through <paramref name="call"/>
    /// with the two arguments (a static lambda that invokes the handler, so nothing is allocated).</summary>
    public static void Raise<THandler, TFirst, TSecond>(ref this HandlerList<THandler> handlers, Action<THandler, TFirst, TSecond> call,
        TFirst first, TSecond second) where THandler : Delegate
    {
        if (handlers.Count == 0)
            return;
        var invocation = handlers.Begin();
        for (int i = 0; i < invocation.Count; i++)
            call(invocation[i], first, second);
        handlers.End(invocation);
    }
}
