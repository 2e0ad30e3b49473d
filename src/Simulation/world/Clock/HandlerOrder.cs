namespace Quorvale;

/// <summary>Orders handlers by ascending execution order; handlers of equal order keep the order they came in.</summary>
public static class HandlerOrder
{
    public static List<IHandler> Sort(IEnumerable<IHandler> handlers) =>
        handlers.OrderBy(handler => handler.ExecutionOrder).ToList();
}
