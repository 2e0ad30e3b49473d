using System.Numerics;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;

namespace Quorvale.Desktop.Tests.MapView;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played, at war with Poland, with a new
/// German division on its capital sent five steps east through its own land. The program runs in a data folder of
/// its own and is shut down before the save is handed over, so the windowed session that loads it starts clean.
/// </summary>
public sealed record WarUnderWaySave(string FileName, byte[] Contents, ulong DivisionUID, Vector2Int DivisionCell)
{
    public const string Name = "war under way";

    public static WarUnderWaySave Make()
    {
        string root = Path.Combine(Path.GetTempPath(), "quorvale-war-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var engine = QuorvaleGame.Create(PlatformServices.CreateForTests(root), audio: new NullAudioBackend());
        var renderer = new RecordingRenderer(new Vector2(1280f, 720f));
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                renderer.ClearCommands();
                engine.Frame(0.02f, renderer);
            }
        }
        void RunUntil(Func<bool> condition)
        {
            for (int i = 0; i < 600 && !condition(); i++)
                Frames(1);
            Assert.True(condition(), "the headless game did not get there");
        }
        try
        {
            QuorvaleGame.Start(engine);
            RunUntil(() => engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu && !engine.Scenes.IsLoading);
            CompositionRoot.ContextOf(engine.PersistentScene)!.Resolve<SceneSwitcher>().StartNewGame();
            RunUntil(() => engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.game && !engine.Scenes.IsLoading);
            Frames(2);
            var scene = engine.Scenes.ActiveScene!;
            var game = CompositionRoot.ContextOf(scene)!;
            var countries = game.Resolve<CountrySystem>().Countries.Values;
            var germany = countries.Single(c => ProtoCountry.GetID(c) == "Germany");
            var poland = countries.Single(c => ProtoCountry.GetID(c) == "Poland");
            scene.FindComponent<GameStarterModel>()!.Play(germany, GameDifficulty.Recruit);
            game.Resolve<WarDeclareSystem>().DeclareWar(germany, poland);

            var home = germany.Cities.Values[0];
            var division = game.Resolve<DivisionFactory>().Create(new DivisionData
            {
                UID = Division.GetUID(),
                templateID = game.Resolve<TemplateSystem>().divisions.Keys.First(),
                ownerID = germany.ID,
                attachedCityID = home.ID,
                currentPosition = home.Coordinate,
                organization = 1f,
                health = 1f,
                efficiency = 1f,
                supplyStatus = SupplyStatus.Ground,
            });
            var cell = home.Coordinate;
            var target = germany.provinces
                .Where(p => p.Coordinate.y == cell.y && p.Coordinate.x > cell.x && p.Coordinate.x <= cell.x + 5)
                .OrderByDescending(p => p.Coordinate.x).First();
            division.Transform.SetPath(target);
            Assert.True(division.Transform.IsMoving, "the division is not under way");
            Frames(2);

            var saves = CompositionRoot.ContextOf(engine.PersistentScene)!.Resolve<global::Storage>().GameSaveSystem;
            game.Resolve<GameSaver>().Save(Name);
            string fileName = Name + ".qvl";
            return new WarUnderWaySave(fileName, File.ReadAllBytes(Path.Combine(saves.Directory, fileName)), division.UID, cell);
        }
        finally
        {
            engine.Shutdown();
            Global.Game = null;
            Global.Scenario = null;
            PlayableTiles.provinces = null;
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Puts the save into the saves folder of a running program.</summary>
    public void CopyTo(string savesFolder) => File.WriteAllBytes(Path.Combine(savesFolder, FileName), Contents);
}
