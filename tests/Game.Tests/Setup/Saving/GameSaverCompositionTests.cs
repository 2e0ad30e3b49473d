using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Support;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Setup.Storage;
using Tips.Diary.Base;

namespace Quorvale.Tests.Setup.Saving;

[Collection("World statics")]
public sealed class GameSaverCompositionTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly WorldBuilder _world = WorldBuilder.TwoCountries();

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
        _world.Dispose();
        _folder.Dispose();
    }

    private CompositionContext ComposeGame()
    {
        var installers = new GameObject("Installers");
        var context = CompositionContext.CreateRoot(
            [installers.AddComponent<GameSaverInstaller>(), installers.AddComponent<GameContainerInstaller>()],
            binder =>
            {
                binder.BindInstance(_folder.CreateStorage());
                binder.BindInstance(new DiaryContainer());
                binder.BindInstance(_world.Countries);
                binder.BindInstance(_world.Cities);
                binder.BindInstance(new GameObject("Diplomacy").AddComponent<DiplomacyDataContainer>());
            });
        context.Start();
        return context;
    }

    [Fact]
    public void The_automatic_save_reaches_the_game_saver_of_the_game_context()
    {
        using var context = ComposeGame();
        using var game = new PlayerGameScope(_world.Alpha);
        var autosave = new GameObject("Autosave").AddComponent<AutosaveHandler>();
        autosave.SetDeviceClock(new FixedClock(new DateTimeOffset(1999, 12, 31, 23, 59, 58, 120, TimeSpan.Zero)));

        var saver = context.Resolve<IGameSaver>();
        autosave.Construct(new DefaultAutosaveSetting(), saver, new DiplomacyWorld.RecordingAlert());
        autosave.Autosave();

        Assert.Same(context.Resolve<GameSaver>(), saver);
        Assert.Equal(new[] { "31.12.1999-23.59.58.12.qvl" }, context.Resolve<global::Storage>().GameSaveSystem.GetSaveFiles());
        Assert.NotNull(context.Resolve<GameServicesDataContainer>());
    }
}
