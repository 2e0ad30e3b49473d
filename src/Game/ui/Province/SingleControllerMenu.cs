using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>A menu whose sub-views take the focus one at a time: each view hears every change of focus and toggles
/// itself or lets go.</summary>
public class SingleControllerMenu : Component
{
    /// <summary>The view last named by <see cref="ChangeFocus"/>.</summary>
    public ISingleControllerMenuView? FocusedView { get; private set; }

    public event Action<ISingleControllerMenuView>? onViewFocusChanged;

    public void ChangeFocus(ISingleControllerMenuView newView)
    {
        ArgumentNullException.ThrowIfNull(newView);
        FocusedView = newView;
        if (onViewFocusChanged is not { } handlers)
            return;
        // The named view toggles first, so the others can tell whether it took the focus whatever their order.
        var listeners = handlers.GetInvocationList().Cast<Action<ISingleControllerMenuView>>().ToList();
        foreach (var listener in listeners.Where(l => ReferenceEquals(l.Target, newView)))
            listener(newView);
        foreach (var listener in listeners.Where(l => !ReferenceEquals(l.Target, newView)))
            listener(newView);
    }
}
