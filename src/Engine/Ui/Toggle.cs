/*
 * Holds an on/off state that taps, property writes and the group all change through Set, which
 * updates the checkmark, then the group, then listeners. The toggle is listed in its group only
 * while enabled, joining in OnEnable and leaving in OnDisable. Joining while on turns the group's
 * other listed toggles off.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Ui;

/// <summary>A control switched on and off by taps; its <see cref="Checkmark"/> shows while it is on. In a
/// <see cref="ToggleGroup"/>, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField] private bool _isOn;
    [SerializeField] private Graphic? _checkmark;
    [SerializeField] private ToggleGroup? _group;

    /// <summary>Raised with the new state when it changes.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            // A disabled toggle only stores the group; OnEnable registers it later.
            if (IsActiveAndEnabled)
                _group?.Register(this);
        }
    }

    /// <summary>
    /// Silences only this toggle's event; others that its group turns off still raise theirs.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            IsOn = !_isOn;
    }

    protected override void OnEnable()
    {
        _group?.Register(this);
        ShowState();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        // Refuses writes from code as well as taps, raising no event.
        if (!value && _group is not null && !_group.AllowSwitchOff && _group.IsOnlyOne(this))
            return;
        // Stored before TurnOthersOff, so that IsOnlyOne sees this toggle on and lets the previous
        // one go off.
        _isOn = value;
        ShowState();
        if (value)
            _group?.TurnOthersOff(this);
        if (notify)
            ValueChanged?.Invoke(value);
    }

    private void ShowState()
    {
        if (_checkmark is not null)
            _checkmark.Enabled = _isOn;
    }
}
