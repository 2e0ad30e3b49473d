using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>
/// One mode of a <see cref="SingleControllerMenu"/>. It starts inactive whenever it is shown. When the menu names it,
/// it toggles; when the menu names another view that is then focused, it lets go, so at most one mode is on
/// whatever order the views subscribed in.
/// </summary>
public class SingleControllerView : UIElement, ISingleControllerMenuView
{
    [SerializeField] private SingleControllerMenu _controller = null!;
    private bool _isFocused;

    public virtual bool IsFocused => _isFocused;

    public void SetController(SingleControllerMenu controller) => _controller = controller;

    public virtual void Activate() => _isFocused = true;

    public virtual void Deactivate() => _isFocused = false;

    protected override void OnEnable()
    {
        Deactivate();
        Listen(_controller, c => c.onViewFocusChanged += OnFocusChanged, c => c.onViewFocusChanged -= OnFocusChanged);
    }

    private void OnFocusChanged(ISingleControllerMenuView view)
    {
        if (ReferenceEquals(view, this))
        {
            if (IsFocused)
                Deactivate();
            else
                Activate();
        }
        else if (IsFocused && view.IsFocused)
        {
            Deactivate();
        }
    }
}
