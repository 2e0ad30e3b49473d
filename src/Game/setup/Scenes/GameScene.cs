using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Setup.Scenes;

/// <summary>The game scene and its context.</summary>
public sealed class GameScene : SceneDefinition
{
    public static readonly Color Background = new(20, 40, 60);

    public override int BuildIndex => Constants.Scenes.game;

    public override string Name => "game";

    public override IEnumerable<float> Build(Scene scene)
    {
        SceneObjects.AddMainCamera(scene, Background);
        scene.CreateObject("SceneContext").AddComponent<SceneContext>();
        yield return 1f;
    }
}
