/*
 * Exercises the game saver as the composed game context hands it out, together with the autosave
 * handler and real files in a temporary folder. ComposeGame builds and starts the context, and the
 * tests resolve the saver, the storage and the diplomacy data from it. WorldTension serves as a
 * marker: it is changed between saves, and the value loaded back tells which moment a file holds.
 * Global.Game and Global.Scenario are static, so Dispose clears them for the next test.
 */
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

    /// <summary>
    /// The installers bind the savers, while the callback supplies the instances they depend on.
    /// The context is started before it is returned, and the caller owns it and must dispose it.
    /// </summary>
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
        autosave.Construct(new DefaultAutosaveSetting(), saver, new DiplomacyWorld.RecordingAlert(), new RunningGame());
        autosave.Autosave();

        Assert.Same(context.Resolve<GameSaver>(), saver);
        Assert.Equal(new[] { "31.12.1999-23.59.58.12.qvl" }, context.Resolve<global::Storage>().GameSaveSystem.GetSaveFiles());
        Assert.NotNull(context.Resolve<GameServicesDataContainer>());
    }

    [Fact]
    public void A_background_save_writes_the_game_as_it_stood_and_announces_it_only_when_finished()
    {
        using var context = ComposeGame();
        using var game = new PlayerGameScope(_world.Alpha);
        var saver = context.Resolve<GameSaver>();
        var diplomacy = context.Resolve<DiplomacyDataContainer>();
        var saves = context.Resolve<global::Storage>().GameSaveSystem;
        int announced = 0;
        saver.afterSave += () => announced++;
        diplomacy.Data.WorldTension = 0.25f;

        PendingSave pending = saver.SaveInBackground("Campaign");
        // Changed after the save was asked for but before Finish, so the file must still hold
        // 0.25.
        diplomacy.Data.WorldTension = 0.75f;
        Assert.Equal(0, announced);
        pending.Finish();
        // A second Finish must not announce the save again.
        pending.Finish();

        Assert.Equal(1, announced);
        Assert.Equal(0.25f, saves.Load("Campaign.qvl").diplomacyData.WorldTension);
    }

    [Fact]
    public void Saves_of_one_name_land_in_the_order_they_were_asked_for_and_a_save_at_once_waits_for_them()
    {
        using var context = ComposeGame();
        using var game = new PlayerGameScope(_world.Alpha);
        var saver = context.Resolve<GameSaver>();
        var diplomacy = context.Resolve<DiplomacyDataContainer>();
        var saves = context.Resolve<global::Storage>().GameSaveSystem;

        var pending = new List<PendingSave>();
        for (int i = 1; i <= 5; i++)
        {
            diplomacy.Data.WorldTension = i / 10f;
            pending.Add(saver.SaveInBackground("Campaign"));
        }
        // No Finish was called, yet the load must give the fifth save, 5 / 10 = 0.5, and not an
        // earlier one still waiting to be written.
        Assert.Equal(0.5f, saves.Load("Campaign.qvl").diplomacyData.WorldTension);

        diplomacy.Data.WorldTension = 0.9f;
        saver.SaveInBackground("Campaign");
        saver.Save("Campaign");
        diplomacy.Data.WorldTension = 0.1f;
        saver.SaveInBackground("Other");
        // Disposing the saver must first write what is still queued, here "Other", whose
        // PendingSave nobody kept.
        saver.Dispose();

        Assert.Equal(0.9f, saves.Load("Campaign.qvl").diplomacyData.WorldTension);
        Assert.True(File.Exists(Path.Combine(saves.Directory, "Other.qvl")));
        Assert.All(pending, save => Assert.True(save.IsWritten));
    }
}
