/*
 * Holds references as plain fields, in a list, in an array with possible gaps and in a marked
 * private field, beside a plain number.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A component whose saved fields refer to objects and components, for cloning.</summary>
public sealed class LinkedComponent : Component
{
    public GameObject? Target;
    public Transform? TargetTransform;
    public List<Component> Parts = new();
    public Component?[] Slots = [];
    public int Number;
    [SerializeField] private MarkedComponent? _marked;
    /// <summary>
    /// Lacks the marker that _marked carries; the property below lets a test set and read it.
    /// </summary>
    private int _notSaved;

    public MarkedComponent? Marked
    {
        get => _marked;
        set => _marked = value;
    }

    public int NotSaved
    {
        get => _notSaved;
        set => _notSaved = value;
    }
}
