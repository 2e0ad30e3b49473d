using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// An alert with a text field. <see cref="Initialize"/> must come before every push: it gives the confirm action,
/// the text shown for an error of that action and an optional validation of the text; closing forgets them. The field
/// opens empty and focused; Enter in it confirms as the confirm button does. While open, every change and the end of
/// an edit validate the text. An error thrown by the confirm action is logged and shown, and the alert stays open for
/// a correction with the field focused again.
/// </summary>
public class InputFieldAlert : Alert
{
    public const string InvalidInputKey = "inputFieldAlert_invalidInput";

    [SerializeField] private TextLabel? _exceptionText;
    [SerializeField] private InputField _inputField = null!;

    private bool _isInitialized;
    private readonly Subscriptions _whileOpen = new();

    public Action<string>? OnConfirm { get; private set; }

    public Func<Exception, string>? OnConfirmException { get; private set; }

    public Func<string, bool>? OnTextValidate { get; private set; }

    public InputField? InputField => _inputField;

    public TextLabel? ExceptionText => _exceptionText;

    public bool IsInitialized => _isInitialized;

    public void SetField(InputField inputField, TextLabel exceptionText)
    {
        _inputField = inputField;
        _exceptionText = exceptionText;
    }

    public void Initialize(Action<string> onConfirm, Func<Exception, string> onConfirmException, Func<string, bool>? onTextValidate)
    {
        OnConfirm = onConfirm ?? throw new ArgumentNullException(nameof(onConfirm));
        OnConfirmException = onConfirmException ?? throw new ArgumentNullException(nameof(onConfirmException));
        OnTextValidate = onTextValidate;
        _isInitialized = true;
    }

    public void Confirm()
    {
        if (!IsOpen)
            return;
        try
        {
            OnConfirm?.Invoke(_inputField.Text);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            ShowError(OnConfirmException?.Invoke(exception) ?? exception.Message);
            _inputField.ActivateInputField();
            return;
        }
        Close();
    }

    protected override void Init()
    {
        if (!_isInitialized)
            throw new InvalidOperationException("InputFieldAlert on object " + GameObject.Name + " has not been initialized.");
        // A push while open must not subscribe twice.
        if (_whileOpen.Count == 0)
        {
            var field = _inputField;
            // Each dialog starts afresh: a text typed into an earlier one is not offered again.
            field.SetTextWithoutNotify("");
            _whileOpen.Listen(field, f => f.ValueChanged += Validate, f => f.ValueChanged -= Validate);
            _whileOpen.Listen(field, f => f.EditEnded += Validate, f => f.EditEnded -= Validate);
            _whileOpen.Listen(field, f => f.Submitted += ConfirmTyped, f => f.Submitted -= ConfirmTyped);
            field.ActivateInputField();
        }
        HideError();
    }

    protected override void OnClose()
    {
        _whileOpen.Release();
        HideError();
        _isInitialized = false;
    }

    private void ConfirmTyped(string _) => Confirm();

    private void Validate(string text)
    {
        if (OnTextValidate is null)
            return;
        if (OnTextValidate(text))
            HideError();
        else
            ShowError(Localization.GetString(Table, InvalidInputKey));
    }

    private void ShowError(string text)
    {
        if (_exceptionText is null)
            return;
        _exceptionText.Text = text;
        _exceptionText.GameObject.SetActive(true);
    }

    private void HideError()
    {
        if (_exceptionText is null)
            return;
        _exceptionText.Text = string.Empty;
        _exceptionText.GameObject.SetActive(false);
    }

}
