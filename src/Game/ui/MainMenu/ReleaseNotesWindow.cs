using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The release notes; its confirmation button closes it and tells <see cref="OnGotIt"/>. Closing it any
/// other way tells nobody.</summary>
public sealed class ReleaseNotesWindow : Window
{
    [SerializeField] private Button? _gotItButton;

    private bool _isListening;

    public event Action? OnGotIt;

    public void SetButton(Button gotItButton) => _gotItButton = gotItButton;

    public void GotIt()
    {
        Close();
        OnGotIt?.Invoke();
    }

    protected override void OnOpen()
    {
        if (_isListening || _gotItButton is null)
            return;
        _gotItButton.Clicked += GotIt;
        _isListening = true;
    }

    protected override void OnClose() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        if (!_isListening)
            return;
        _gotItButton!.Clicked -= GotIt;
        _isListening = false;
    }
}
