namespace Quorvale.UI;

/// <summary>
/// The base of the side panels at the left edge. Showing runs the layout's show and then the <see cref="OnShow()"/>
/// hook; hiding runs the layout's hide and then the <see cref="OnHide()"/> hook. The hooks are methods of their own,
/// apart from the layout's events of the same names.
/// </summary>
public abstract class LeftMenuBase : SingleAnimationLayout
{
    public abstract void Close();

    public override void Show()
    {
        base.Show();
        OnShow();
    }

    public override void Hide()
    {
        base.Hide();
        OnHide();
    }

    /// <summary>Fills the header, then the body.</summary>
    public void Init()
    {
        InitHeader();
        InitBody();
    }

    protected new virtual void OnShow()
    {
    }

    protected new virtual void OnHide()
    {
    }

    protected abstract void InitHeader();

    protected abstract void InitBody();
}
