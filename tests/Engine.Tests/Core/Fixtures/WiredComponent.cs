using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A recording component with one required and several optional serialized references, for the wiring
/// check. The required one is declared on a base class, as a view base would declare it.</summary>
public class WiredBase : RecordingComponent
{
    [SerializeField] private MarkedComponent _required = null!;

    public MarkedComponent Required
    {
        get => _required;
        set => _required = value;
    }
}

public sealed class WiredComponent : WiredBase
{
    [SerializeField] private MarkedComponent? _optional;
    [SerializeField] private string _caption = null!;
    [SerializeField] private int _count;
    private MarkedComponent _unsaved = null!;

    public MarkedComponent? Optional
    {
        get => _optional;
        set => _optional = value;
    }

    public override string ToString() => $"{_caption}{_count}{_unsaved}";
}
