using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The release notes; its confirmation button closes it and tells <see cref="OnGotIt"/>. Closing it any
/// other way tells nobody.</summary>
public sealed class ReleaseNotesWindow : Window
{
    [SerializeField] private Button? _gotItButton;

    public event Action? OnGotIt;

    public void SetButton(Button gotItButton) => _gotItButton = gotItButton;

    public void GotIt()
    {
        Close();
        OnGotIt?.Invoke();
    }

    protected override void OnOpen() => ListenWhileOpen(_gotItButton, b => b.Clicked += GotIt, b => b.Clicked -= GotIt);
}
