using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.UI.MainMenu;

namespace Quorvale.Setup.Scenes;

/// <summary>The menu scene: the menu canvas with its pages and alerts, and the scene's context, which binds the
/// overlay opener and the UI factory.</summary>
public sealed class MenuScene : SceneDefinition
{
    public static readonly Color Background = new(26, 36, 48);

    public override int BuildIndex => Constants.Scenes.menu;

    public override string Name => "menu";

    public override IEnumerable<float> Build(Scene scene)
    {
        SceneObjects.AddMainCamera(scene, Background);
        var canvas = MenuCanvasTemplate.Build(scene);
        var context = scene.CreateObject("SceneContext");
        var overlays = context.AddComponent<OverlaysInstaller>(i => i.SetOverlayOpener(canvas.OverlayOpener));
        var factory = context.AddComponent<UIFactoryInstaller>();
        context.AddComponent<SceneContext>(c => c.Add(overlays).Add(factory));
        yield return 1f;
    }
}
