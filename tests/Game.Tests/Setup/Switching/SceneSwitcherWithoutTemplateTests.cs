/*
 * Runs a bare engine with three empty scenes and a SceneSwitcher component added by code, starts a
 * new game, and checks that the missing loading screen ends up as an error in the log while the
 * game scene still becomes active. The engine lives in a temporary data folder, and Dispose clears
 * the global game and scenario before it removes that folder.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Tests.Setup.Storage;

namespace Quorvale.Tests.Setup.Switching;

/// <summary>
/// xUnit runs the tests of one collection one after another, so no other test of this collection
/// changes the statics that Dispose resets.
/// </summary>
[Collection("World statics")]
public sealed class SceneSwitcherWithoutTemplateTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
        _folder.Dispose();
    }

    [Fact]
    public void A_missing_loading_screen_is_logged_and_the_scene_still_loads()
    {
        var engine = new GameEngine(PlatformServices.CreateForTests(_folder.Root));
        foreach (int index in new[] { Constants.Scenes.bootstrap, Constants.Scenes.menu, Constants.Scenes.game })
            engine.Scenes.Register(new EmptyScene(index));
        var switcher = engine.PersistentScene.CreateObject("Switcher").AddComponent<SceneSwitcher>();
        engine.Start(Constants.Scenes.menu);
        using var log = Log.Capture();

        switcher.StartNewGame();
        // The switch gets ten frames of 16 ms, 0.16 s of game time, to reach the game scene.
        for (int frame = 0; frame < 10; frame++)
            engine.Frame(0.016f);

        Assert.True(log.Contains(LogLevel.Error, "Game/Prefabs/LoadingScreen"));
        Assert.Equal(Constants.Scenes.game, engine.Scenes.ActiveScene!.BuildIndex);
        engine.Shutdown();
    }

    private sealed class EmptyScene(int index) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => "scene " + index;

        public override IEnumerable<float> Build(Scene scene)
        {
            yield return 1f;
        }
    }
}
