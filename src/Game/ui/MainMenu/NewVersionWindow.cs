using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>Tells the player of a newer version; its button opens the application's store page in the browser.</summary>
public sealed class NewVersionWindow : Window
{
    public const string AddressKey = "storeUrl";

    [SerializeField] private string? _appUrl;
    [SerializeField] private Button? _redirectButton;

    [Inject] private PlatformServices? _platform;

    /// <summary>The store page; by default the application configuration's, used only when it is an http or https address.</summary>
    public string? AppURL
    {
        get => _appUrl ?? _platform?.Configuration.GetWebAddress(AddressKey);
        set => _appUrl = value;
    }

    public void SetButton(Button redirectButton) => _redirectButton = redirectButton;

    public void RedirectToUpdating()
    {
        if (AppURL is { } url && _platform is not null)
            _platform.Urls.TryOpen(url);
    }

    protected override void OnOpen() =>
        ListenWhileOpen(_redirectButton, b => b.Clicked += RedirectToUpdating, b => b.Clicked -= RedirectToUpdating);
}
