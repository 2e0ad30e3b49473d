using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// A layout component. It counts as active while its own object's flag is set, even when a parent is hidden, so a
/// switcher that hides its active children also hides those shown directly under a hidden parent.
/// </summary>
public abstract class Layout : UIElement, ILayout
{
    public abstract event Handle? OnShow;

    public abstract event Handle? OnHide;

    public bool IsActive => GameObject.ActiveSelf;

    public abstract void Show();

    public abstract void Hide();
}
