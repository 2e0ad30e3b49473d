using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Setup.Scenes;

/// <summary>The menu scene and its context.</summary>
public sealed class MenuScene : SceneDefinition
{
    public static readonly Color Background = new(26, 36, 48);

    public override int BuildIndex => Constants.Scenes.menu;

    public override string Name => "menu";

    public override IEnumerable<float> Build(Scene scene)
    {
        SceneObjects.AddMainCamera(scene, Background);
        scene.CreateObject("SceneContext").AddComponent<SceneContext>();
        yield return 1f;
    }
}
