using Quorvale.Engine.Composition;

namespace Quorvale.Engine.Tests.Composition.Fixtures;

/// <summary>A project-wide place where one scene service registers itself while it lives, as a static instance
/// would: a second registration while the first is still there fails.</summary>
public sealed class InstanceSlot
{
    public object? Current { get; set; }
}

public sealed class SlotHolder : IInitializable, IDisposable
{
    [Inject] private InstanceSlot _slot = null!;

    public void Initialize()
    {
        if (_slot.Current is not null)
            throw new InvalidOperationException("Another holder is still registered.");
        _slot.Current = this;
    }

    public void Dispose()
    {
        if (_slot.Current == this)
            _slot.Current = null;
    }
}

/// <summary>A scene service that uses a project service through a marked field.</summary>
public sealed class SceneUser
{
    [Inject] public AlphaService Alpha = null!;
}
