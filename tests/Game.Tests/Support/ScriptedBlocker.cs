namespace Quorvale.Tests.Support;

/// <summary>A blocker raised and lowered by hand.</summary>
public sealed class ScriptedBlocker : IInputBlocker
{
    public event Handle? Enabled;

    public event Handle? Disabled;

    public void Open() => Enabled?.Invoke();

    public void Close() => Disabled?.Invoke();
}
