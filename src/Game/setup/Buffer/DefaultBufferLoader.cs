using Quorvale.Booting;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.UI.Settings;

namespace Quorvale.Mods;

/// <summary>
/// The start-up step that fills the resource buffer from the packaged resources: textures, country prototypes,
/// scenario headers, then the translations of the fallback language overlaid by those of the selected one. A
/// repeated name or an unreadable header stops it at once; what was loaded before stays.
/// </summary>
public sealed class DefaultBufferLoader : Boot
{
    /// <summary>The texture folders in loading order; a later folder overwrites a same-named texture.</summary>
    public static readonly IReadOnlyList<string> TextureFolders =
    [
        Constants.ModDefault.flagsFolder,
        Constants.ModDefault.divisionIconsFolder,
        Constants.ModDefault.buildingIconsFolder,
        Constants.ModDefault.aircraftIconsFolder,
        Constants.ModDefault.shipIconsFolder,
        Constants.ModDefault.fallbackFolder,
    ];

    [Inject] private SettingsConfig? _config;
    [Inject] private TranslationsLoader? _translationsLoader;
    [Inject] private ContentLibrary? _content;

    private Locale _fallbackLocale = SupportedLocales.English;
    private List<InGameScenarioConfig> _scenariosConfigs = [];
    private ModBuffer _buffer = Global.Buffer;

    public void SetUp(Locale fallbackLocale, IEnumerable<InGameScenarioConfig> scenariosConfigs)
    {
        ArgumentNullException.ThrowIfNull(fallbackLocale);
        _fallbackLocale = fallbackLocale;
        _scenariosConfigs = scenariosConfigs.ToList();
    }

    /// <summary>Hands in the services for a step made without a container, and the buffer to fill.</summary>
    public void Construct(SettingsConfig config, TranslationsLoader translationsLoader, ContentLibrary content, ModBuffer? buffer = null)
    {
        _config = config;
        _translationsLoader = translationsLoader;
        _content = content;
        _buffer = buffer ?? Global.Buffer;
    }

    public override void Initialize()
    {
        LoadAllTextures();
        LoadAllProtoCountries(Constants.ModDefault.protoCountriesFolder);
        LoadAllScenariosInfo(_scenariosConfigs);
        var translations = _translationsLoader ?? throw Missing(nameof(TranslationsLoader));
        var config = _config ?? throw Missing(nameof(SettingsConfig));
        translations.Load(_fallbackLocale);
        translations.Load(config.Language.Locale.Value);
    }

    public void LoadAllTextures()
    {
        foreach (string folder in TextureFolders)
            _buffer.Textures.Load(LoadTextures(folder));
    }

    /// <summary>The textures of one folder by resource name.</summary>
    public Dictionary<string, Texture> LoadTextures(string folderName) => TextureResources.LoadFolder(Content, folderName);

    public void LoadAllProtoCountries(string folderName)
    {
        var prototypes = new Dictionary<string, ProtoCountry>(StringComparer.Ordinal);
        foreach (var asset in Content.LoadAllText(folderName))
        {
            var config = SavedJson.Deserialize<ProtoCountryConfig>(asset.Text);
            prototypes.Add(config.ID, new ProtoCountry(config.ID, config.DefaultIdeology, _buffer));
        }
        _buffer.ProtoCountries.Load(prototypes);
    }

    /// <summary>Adds the headers of the configured scenarios; a repeated name loads none of them.</summary>
    public void LoadAllScenariosInfo(IEnumerable<InGameScenarioConfig> scenarioConfigs)
    {
        var headers = new Dictionary<string, ScenarioInfo?>(StringComparer.Ordinal);
        foreach (var scenarioConfig in scenarioConfigs)
        {
            var info = ScenarioJson.Deserialize<ScenarioInfo>(scenarioConfig.Info);
            headers.Add(info.name, info);
        }
        _buffer.ScenariosInfo.Load(headers);
    }

    private ContentLibrary Content => _content ?? throw Missing(nameof(ContentLibrary));

    private static InvalidOperationException Missing(string service) => new($"The buffer loader has no {service}.");
}
