using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// The full-screen layer behind a window or an alert that catches all input while one is open. <see cref="Enabled"/>
/// is raised whenever its object becomes enabled and <see cref="Disabled"/> whenever it becomes disabled (also when
/// the scene ends); the clock and the camera listen to them. Windows and alerts sharing the blocker each hold it by
/// name, and it goes down only when the last holder lets go, so closing one of two open alerts leaves the game
/// paused. Holding it twice under one name counts once.
/// </summary>
public sealed class UIBlocker : Component, IInputBlocker
{
    private readonly HashSet<object> _holders = new(ReferenceEqualityComparer.Instance);

    // Hides the component's enabled flag by name: listeners know this blocker by its two events.
    public new event Handle? Enabled;

    public event Handle? Disabled;

    /// <summary>Whether the blocker's object is enabled, as the last of its two events said.</summary>
    public bool IsUp { get; private set; }

    public int HolderCount => _holders.Count;

    /// <summary>Raises the blocker for anonymous users (scene bindings); <see cref="Close()"/> lets go of it.</summary>
    public void Open() => Open(this);

    public void Close() => Close(this);

    /// <summary>Raises the blocker for <paramref name="holder"/>; nothing is raised while it is already up.</summary>
    public void Open(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        _holders.Add(holder);
        GameObject.SetActive(true);
    }

    /// <summary>Lets go of the blocker for <paramref name="holder"/>; the last holder to let go takes it down.</summary>
    public void Close(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        _holders.Remove(holder);
        if (_holders.Count == 0)
            GameObject.SetActive(false);
    }

    public bool IsHeldBy(object holder) => _holders.Contains(holder);

    protected override void OnEnable()
    {
        IsUp = true;
        Enabled?.Invoke();
    }

    protected override void OnDisable()
    {
        IsUp = false;
        Disabled?.Invoke();
    }
}
