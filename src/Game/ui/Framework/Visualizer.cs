namespace Quorvale.UI;

/// <summary>
/// A view bound to one data object. <see cref="Refresh"/> shows the object and, as a rule, moves the view's change
/// subscriptions from the object shown before to the new one; each view decides what an empty object means.
/// </summary>
public abstract class Visualizer<T> : UIElement
{
    public abstract void Refresh(T data);
}
