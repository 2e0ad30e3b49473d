namespace Quorvale.Engine.Ui;

/// <summary>A control that raises <see cref="Clicked"/> when it is tapped: pressed and released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEventData eventData) => Click();

    /// <summary>Raises <see cref="Clicked"/> as a tap does, if the button responds.</summary>
    public void Click()
    {
        if (IsInteractable())
            Clicked?.Invoke();
    }
}
