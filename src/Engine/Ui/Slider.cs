/*
 * Pointer positions and assigned numbers end up as one stored value, shown by moving anchors. A
 * press or drag goes through MoveTo, which turns the screen point into a fraction and passes it by
 * NormalizedValue and Value to Set. Set applies the limits and rounding, and the range setters run
 * it again on the current value. UpdateVisuals works from the stored fields alone, so it can be
 * repeated whenever the direction, a rectangle or the enabled state changes.
 */
using System.Numerics;
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (whole numbers if asked), set by pressing or
/// dragging along the slider. The fill rectangle's anchors and the handle's anchors follow the value, so they sit
/// inside their parents (the fill area and the handle area). <see cref="ValueChanged"/> is raised only when the value
/// really changes, also when a new range clamps it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    [SerializeField] private float _minValue;
    [SerializeField] private float _maxValue = 1f;
    [SerializeField] private bool _wholeNumbers;
    [SerializeField] private float _value;
    [SerializeField] private SliderDirection _direction;
    [SerializeField] private RectTransform? _fillRect;
    [SerializeField] private RectTransform? _handleRect;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at the minimum.</summary>
    public float NormalizedValue
    {
        // An empty or inverted range gives 0, which also avoids dividing by zero.
        get => _maxValue > _minValue ? (_value - _minValue) / (_maxValue - _minValue) : 0f;
        set => Value = _minValue + (_maxValue - _minValue) * Math.Clamp(value, 0f, 1f);
    }

    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The base call only records the press for the tint, so interactability is tested again
        // before the value moves.
        if (IsInteractable())
            MoveTo(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
            MoveTo(eventData.Position);
    }

    protected override void OnEnable() => UpdateVisuals();

    private void MoveTo(Vector2 screen)
    {
        // Anchors are fractions of the parent, so the pointer is measured in that same parent;
        // otherwise the handle would not land under it.
        var area = _handleRect?.ParentRect ?? _fillRect?.ParentRect ?? GameObject.GetComponent<RectTransform>();
        if (area is null)
            return;
        var point = area.ScreenToNormalized(screen);
        // Screen y grows downwards, so BottomToTop inverts it: a press a quarter of the way down
        // gives 0.75.
        NormalizedValue = _direction switch
        {
            SliderDirection.LeftToRight => point.X,
            SliderDirection.RightToLeft => 1f - point.X,
            SliderDirection.BottomToTop => 1f - point.Y,
            _ => point.Y,
        };
    }

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, which can happen while the two
        // limits are set one after the other.
        float low = MathF.Min(_minValue, _maxValue), high = MathF.Max(_minValue, _maxValue);
        float clamped = Math.Clamp(value, low, high);
        if (_wholeNumbers)
            clamped = MathF.Round(clamped);
        // An unchanged value can still need redrawing: 5 in 0 to 10 sits at 0.5, but at 0.25 once
        // the maximum is 20.
        if (clamped == _value)
        {
            UpdateVisuals();
            return;
        }
        _value = clamped;
        UpdateVisuals();
        // Raised last, so handlers see the new value and the updated anchors.
        if (notify)
            ValueChanged?.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool horizontal = _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool reversed = _direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        float position = reversed ? 1f - n : n;
        if (_fillRect is not null)
        {
            // A reversed fill grows from the far edge: RightToLeft at 0.25 has position 0.75 and
            // spans 0.75 to 1.
            var (from, to) = reversed ? (position, 1f) : (0f, position);
            if (horizontal)
                _fillRect.SetAnchors(new Vector2(from, 0f), new Vector2(to, 1f));
            else
                _fillRect.SetAnchors(new Vector2(0f, from), new Vector2(1f, to));
        }
        if (_handleRect is not null)
        {
            if (horizontal)
                _handleRect.SetAnchors(new Vector2(position, 0f), new Vector2(position, 1f));
            else
                _handleRect.SetAnchors(new Vector2(0f, position), new Vector2(1f, position));
        }
    }
}
