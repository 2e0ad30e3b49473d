namespace Quorvale.UI;

/// <summary>A side panel without a data object. Opening it first hides every other side panel.</summary>
public abstract class LeftMenu : LeftMenuBase
{
    protected override void Awake() => base.Awake();

    public void Open()
    {
        GameUIBehaviour.Instance?.CloseAllLayouts();
        Show();
        InitHeader();
        InitBody();
    }

    public override void Close() => Hide();
}
