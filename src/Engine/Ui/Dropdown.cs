using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A choice among text options. A tap opens the list of options on a canvas of its own above all other UI, under
/// the dropdown (above it when there is no room below); choosing an option or tapping outside the list closes it.
/// <see cref="Value"/> is the chosen option's index; <see cref="ValueChanged"/> is raised only when it changes.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Sort order of the open list's canvas.</summary>
    public const int ListSortOrder = 30000;

    [SerializeField] private TextLabel? _captionText;
    [SerializeField] private List<string> _options = new();
    [SerializeField] private int _value;
    [SerializeField] private float _itemHeight = 56f;
    [SerializeField] private float _itemFontSize = 32f;
    [SerializeField] private int _maxVisibleItems = 6;
    [SerializeField] private Color _listColor = UiControls.PanelColor;
    [SerializeField] private Color _itemColor = UiControls.ControlColor;
    [SerializeField] private Color _selectedItemColor = new(96, 110, 140);
    private Canvas? _list;

    public event Action<int>? ValueChanged;

    public TextLabel? CaptionText
    {
        get => _captionText;
        set
        {
            _captionText = value;
            RefreshShownValue();
        }
    }

    public IReadOnlyList<string> Options => _options;

    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float ItemHeight { get => _itemHeight; set => _itemHeight = value; }

    public float ItemFontSize { get => _itemFontSize; set => _itemFontSize = value; }

    public int MaxVisibleItems { get => _maxVisibleItems; set => _maxVisibleItems = Math.Max(1, value); }

    public bool IsExpanded => _list is not null;

    /// <summary>The open list's canvas, while it is open.</summary>
    public Canvas? List => _list;

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <summary>Removes every option; the value goes back to the first (without notice).</summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (_captionText is not null)
            _captionText.Text = _value >= 0 && _value < _options.Count ? _options[_value] : "";
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (_list is not null || GameObject.Scene is not { IsLive: true } scene || !IsActiveAndEnabled)
            return;
        var own = GameObject.GetComponent<RectTransform>();
        if (own is null)
            return;
        _list = DropdownList.Build(this, scene, own);
    }

    public void Hide()
    {
        if (_list is null)
            return;
        _list.GameObject.Destroy();
        _list = null;
    }

    internal void Choose(int index)
    {
        Value = index;
        Hide();
    }

    internal (Color List, Color Item, Color Selected) ListColors => (_listColor, _itemColor, _selectedItemColor);

    protected override void OnEnable() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();

    private void Set(int value, bool notify)
    {
        int clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (clamped == _value)
            return;
        _value = clamped;
        RefreshShownValue();
        if (notify)
            ValueChanged?.Invoke(clamped);
    }
}
