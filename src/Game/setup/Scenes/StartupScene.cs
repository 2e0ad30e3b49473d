using MenuScripts.Main.Currency.Saving;
using Quorvale.Booting;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Menu;
using Quorvale.Mods;

namespace Quorvale.Setup.Scenes;

/// <summary>The start-up scene: the boot runner with its two groups of start-up tasks and the loading view that
/// loads the menu.</summary>
public sealed class StartupScene : SceneDefinition
{
    public static readonly Color Background = new(18, 22, 30);

    private readonly Action<GameObject, GameObject>? _addBoots;

    /// <param name="addBoots">Adds the start-up tasks under the first (created) and second (started) group roots;
    /// without it the scene gets the standard tasks (<see cref="AddStandardBoots"/>).</param>
    public StartupScene(Action<GameObject, GameObject>? addBoots = null) => _addBoots = addBoots ?? AddStandardBoots;

    public override int BuildIndex => Constants.Scenes.bootstrap;

    public override string Name => "bootstrap";

    public override IEnumerable<float> Build(Scene scene)
    {
        SceneObjects.AddMainCamera(scene, Background);

        var bootstrapObject = scene.CreateObject("Bootstrap");
        var awakeGroup = bootstrapObject.CreateChild("Awake");
        var startGroup = bootstrapObject.CreateChild("Start");
        _addBoots?.Invoke(awakeGroup, startGroup);
        bootstrapObject.AddComponent<Bootstrap>(b => b.SetGroups(awakeGroup, startGroup));

        var loading = scene.CreateObject("LoadingScreen");
        var slider = loading.AddComponent<ProgressBar>();
        var view = loading.AddComponent<LoadingScreenView>(v => v.SetSlider(slider));
        loading.AddComponent<LoadMenu>(l => l.SetView(view));
        yield return 1f;
    }

    /// <summary>The program's start-up tasks. The scenario catalogue, the stars and the update check come in the
    /// second group, so that a failure of the buffer loader in the first does not keep them out.</summary>
    public static void AddStandardBoots(GameObject awake, GameObject start)
    {
        var content = (awake.Scene ?? throw new InvalidOperationException("The start-up groups are not in a scene.")).Engine.Platform.Content;
        var scenarios = BuiltInScenarios.Configs(content);
        awake.CreateChild("ResourceBuffer").AddComponent<DefaultBufferLoader>(loader => loader.SetUp(SupportedLocales.English, scenarios));
        start.CreateChild("Scenarios").AddComponent<InGameScenarioLoader>(loader => loader.SetConfigs(scenarios));
        start.CreateChild("Currency").AddComponent<CurrencySaveManager>();
        start.CreateChild("Versioning").AddComponent<VersioningModel>();
    }
}
