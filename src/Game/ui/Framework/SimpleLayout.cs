namespace Quorvale.UI;

/// <summary>A layout that is shown by activating its object and hidden by deactivating it. Both run in full on every
/// call, also when the object already is in that state.</summary>
public class SimpleLayout : Layout
{
    public override event Handle? OnShow;

    public override event Handle? OnHide;

    public override void Show()
    {
        GameObject.SetActive(true);
        OnShow?.Invoke();
    }

    public override void Hide()
    {
        GameObject.SetActive(false);
        OnHide?.Invoke();
    }
}
