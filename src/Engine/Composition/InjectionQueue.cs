namespace Quorvale.Engine.Composition;

/// <summary>
/// Objects made during a resolve wait here and have their marked members filled when the outermost resolve
/// returns. Deferring the fill lets two single instances refer to each other through fields.
/// </summary>
internal sealed class InjectionQueue
{
    private readonly Queue<(object Target, CompositionContext Context)> _pending = new();
    private int _depth;
    private bool _draining;

    public void Enqueue(object target, CompositionContext context) => _pending.Enqueue((target, context));

    public T Run<T>(Func<T> work)
    {
        _depth++;
        T result;
        try
        {
            result = work();
        }
        finally
        {
            _depth--;
        }
        if (_depth == 0)
            Drain();
        return result;
    }

    private void Drain()
    {
        if (_draining)
            return;
        _draining = true;
        try
        {
            while (_pending.Count > 0)
            {
                var (target, context) = _pending.Dequeue();
                Injector.Fill(target, context);
            }
        }
        finally
        {
            _draining = false;
        }
    }
}
