using Quorvale.Booting;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Setup.Scenes;

/// <summary>The start-up scene: the boot runner with its two groups of start-up tasks and the loading view that
/// loads the menu.</summary>
public sealed class StartupScene : SceneDefinition
{
    public static readonly Color Background = new(18, 22, 30);

    private readonly Action<GameObject, GameObject>? _addBoots;

    /// <param name="addBoots">Adds the start-up tasks under the first (created) and second (started) group roots.</param>
    public StartupScene(Action<GameObject, GameObject>? addBoots = null) => _addBoots = addBoots;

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
}
