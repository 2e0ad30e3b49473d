using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Ui;
using Quorvale.UI.Settings;

namespace Quorvale.UI.MainMenu;

/// <summary>
/// A social-media button. Its address and icon follow the language: the entry of the current locale, or the default
/// entry for a language without one. A click asks first; only on confirmation is the address (as it stands then)
/// handed to the browser, and only an absolute http or https address is opened.
/// </summary>
public sealed class SocialMediaOpener : UIElement
{
    public const string QuestionKey = "socialMedia_open";
    public const string HeaderKey = "confirmation";

    [Inject] private LocalizationChangeHandler? _localizationChangeHandler;
    [Inject] private SettingsConfig? _settings;
    [Inject] private IUrlOpener? _urlOpener;

    [SerializeField] private SocialMediaData _defaultSM = new();
    [SerializeField] private SerializableDictionary<string, SocialMediaData> _localizedSM = new();
    [SerializeField] private ActionConfirmationAlert _confirmationAlert = null!;
    [SerializeField] private Button? _button;
    [SerializeField] private RawImage? _rawImage;

    /// <summary>The address in use, of the language last applied.</summary>
    public string URL { get; private set; } = string.Empty;

    public RawImage? Icon => _rawImage;

    /// <param name="localized">Entries by locale code ("ru", "fr", ...).</param>
    public void SetUp(SocialMediaData defaultEntry, SerializableDictionary<string, SocialMediaData> localized,
        ActionConfirmationAlert confirmationAlert, Button button, RawImage icon)
    {
        _defaultSM = defaultEntry ?? throw new ArgumentNullException(nameof(defaultEntry));
        _localizedSM = localized ?? throw new ArgumentNullException(nameof(localized));
        _confirmationAlert = confirmationAlert;
        _button = button;
        _rawImage = icon;
    }

    public void OnLocalizationChanged(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        var entry = _localizedSM.ContainsKey(locale.Code) ? _localizedSM[locale.Code] : _defaultSM;
        URL = entry.URL;
        if (_rawImage is not null)
            _rawImage.Texture = entry.Icon;
    }

    public void OnButtonClicked()
    {
        var alert = _confirmationAlert;
        alert.Push(QuestionKey, OpenCurrentUrl, [URL], HeaderKey, Alignment.Top, null);
    }

    protected override void OnEnable()
    {
        if (_settings is not null)
            OnLocalizationChanged(_settings.Language.Locale.Value);
        Listen(_button, b => b.Clicked += OnButtonClicked, b => b.Clicked -= OnButtonClicked);
        Listen(_localizationChangeHandler, l => l.LocalizationChanged += OnLocalizationChanged, l => l.LocalizationChanged -= OnLocalizationChanged);
    }

    private void OpenCurrentUrl()
    {
        if (!WebAddress.IsOpenable(URL))
        {
            Log.Warning($"The social-media button '{GameObject.Name}' has no plain http or https address; nothing is opened.");
            return;
        }
        if (_urlOpener?.TryOpen(URL) != true)
            Log.Warning($"The browser could not be started for the social-media button '{GameObject.Name}'.");
    }
}
