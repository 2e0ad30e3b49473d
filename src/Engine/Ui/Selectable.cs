using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The base of the controls: whether it responds (<see cref="Interactable"/>, and no canvas group above turning
/// interaction off), and the tint its <see cref="TargetGraphic"/> takes when the pointer is over it, presses it, or
/// it does not respond. A control that does not respond still catches the pointer, so nothing behind it reacts.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [SerializeField] private bool _interactable = true;
    [SerializeField] private Graphic? _targetGraphic;
    [SerializeField] private ColorBlock _colors = ColorBlock.Default;
    private bool _hovered;
    private bool _pressed;

    public bool Interactable { get => _interactable; set => _interactable = value; }

    public Graphic? TargetGraphic { get => _targetGraphic; set => _targetGraphic = value; }

    public ColorBlock Colors { get => _colors; set => _colors = value; }

    public bool IsHovered => _hovered;

    public bool IsPressed => _pressed;

    /// <summary>True when the control responds to the pointer now.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;

    public virtual void OnPointerDown(PointerEventData eventData) => _pressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData eventData) => _pressed = false;

    protected override void Awake() => _targetGraphic ??= GameObject.GetComponent<Graphic>();

    protected override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
        if (_targetGraphic is not null)
            _targetGraphic.Tint = _colors.Normal;
    }

    /// <summary>Tints the target graphic for the current state, after the frame's updates.</summary>
    protected override void LateUpdate()
    {
        if (_targetGraphic is null)
            return;
        _targetGraphic.Tint = !IsInteractable() ? _colors.Disabled
            : _pressed ? _colors.Pressed
            : _hovered ? _colors.Highlighted
            : _colors.Normal;
    }
}
