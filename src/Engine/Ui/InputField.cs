using Quorvale.Engine.Content;
using Quorvale.Engine.Input;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A one-line text field. A press on it gives it the keyboard focus; while focused it takes the typed characters at
/// the caret (up to <see cref="CharacterLimit"/> characters, 0 for no limit), Backspace and Delete, the arrows, Home
/// and End, and select all, after which typing replaces the whole text and Backspace or Delete clears it. Enter ends
/// the edit and raises <see cref="Submitted"/>; a press elsewhere or disabling the field only ends it. Ending an edit
/// raises <see cref="EditEnded"/>. Every change of the text raises <see cref="ValueChanged"/>. The placeholder shows
/// while the text is empty.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    [SerializeField] private TextLabel? _textComponent;
    [SerializeField] private Graphic? _placeholder;
    [SerializeField] private string _text = "";
    [SerializeField] private int _characterLimit;
    private int _caret;
    private bool _allSelected;
    private bool _focused;

    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when an edit ends (Enter or loss of focus).</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised with the text when Enter ends an edit, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public TextLabel? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            ShowText();
        }
    }

    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    public bool IsFocused => _focused;

    /// <summary>True while the whole text is selected (after select all, until the caret moves or the text changes).</summary>
    public bool IsAllSelected => _allSelected && _text.Length > 0;

    /// <summary>The caret's place as a character index.</summary>
    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            _allSelected = false;
            ShowText();
        }
    }

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>Gives the field the keyboard focus, as a press on it does.</summary>
    public void ActivateInputField()
    {
        if (Engine is { } engine && engine.Services.TryGet<EventSystem>(out var events) && events is not null)
            events.SetSelected(GameObject);
        else
            Focus();
    }

    /// <summary>Ends the edit: the focus goes and <see cref="EditEnded"/> is raised.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
            return;
        _focused = false;
        _allSelected = false;
        ShowText();
        if (Engine is { } engine && engine.Services.TryGet<EventSystem>(out var events) && events?.Selected == GameObject)
            events.SetSelected(null);
        EditEnded?.Invoke(_text);
    }

    public void OnSelect(PointerEventData eventData) => Focus();

    public void OnDeselect(PointerEventData eventData) => DeactivateInputField();

    protected override void OnEnable() => ShowText();

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected override void Update()
    {
        if (!_focused || Engine is not { } engine || !engine.Services.TryGet<InputState>(out var input) || input is null)
            return;
        var typed = input.TypedCharacters;
        for (int i = 0; i < typed.Count; i++)
            Insert(typed[i]);
        var keys = input.PressedKeys;
        for (int i = 0; i < keys.Count && _focused; i++)
            Apply(keys[i]);
    }

    private void Focus()
    {
        if (_focused || !IsInteractable())
            return;
        _focused = true;
        _caret = _text.Length;
        ShowText();
    }

    private void Insert(char character)
    {
        if (char.IsControl(character))
            return;
        RemoveSelection();
        if (_characterLimit > 0 && _text.Length >= _characterLimit)
            return;
        _text = _text.Insert(_caret, character.ToString());
        _caret++;
        Changed();
    }

    private void Apply(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when IsAllSelected:
                RemoveSelection();
                Changed();
                break;
            case Key.Backspace when _caret > 0:
                _text = _text.Remove(_caret - 1, 1);
                _caret--;
                Changed();
                break;
            case Key.Delete when _caret < _text.Length:
                _text = _text.Remove(_caret, 1);
                Changed();
                break;
            case Key.Left:
                CaretPosition = _caret - 1;
                break;
            case Key.Right:
                CaretPosition = _caret + 1;
                break;
            case Key.Home:
                CaretPosition = 0;
                break;
            case Key.End:
                CaretPosition = _text.Length;
                break;
            case Key.SelectAll:
                _allSelected = true;
                _caret = _text.Length;
                ShowText();
                break;
            case Key.Enter:
                DeactivateInputField();
                Submitted?.Invoke(_text);
                break;
        }
    }

    private void RemoveSelection()
    {
        if (!IsAllSelected)
            return;
        _text = "";
        _caret = 0;
        _allSelected = false;
    }

    private void SetText(string text, bool notify)
    {
        text ??= "";
        if (_characterLimit > 0 && text.Length > _characterLimit)
            text = text[.._characterLimit];
        if (text == _text)
            return;
        _text = text;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        _allSelected = false;
        ShowText();
        if (notify)
            ValueChanged?.Invoke(_text);
    }

    private void Changed()
    {
        ShowText();
        ValueChanged?.Invoke(_text);
    }

    private void ShowText()
    {
        if (_textComponent is not null)
        {
            _textComponent.Text = _text;
            _textComponent.CaretIndex = _focused ? _caret : -1;
            _textComponent.IsAllSelected = _focused && IsAllSelected;
        }
        if (_placeholder is not null)
            _placeholder.Enabled = _text.Length == 0;
    }
}
