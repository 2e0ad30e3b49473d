namespace Quorvale.UI;

/// <summary>
/// A side panel opened for one object, <see cref="Current"/>. Opening it first hides every other side panel, and
/// opening it again for another object hides and shows it anew. A panel hidden by a switcher keeps its object; only
/// <see cref="Close"/> forgets it.
/// </summary>
public abstract class LeftMenu<T> : LeftMenuBase
{
    public T? Current { get; private set; }

    public void Open(T data)
    {
        GameUIBehaviour.Instance?.CloseAllLayouts();
        Current = data;
        Show();
        Init();
    }

    public override void Close()
    {
        Hide();
        Current = default;
    }
}
