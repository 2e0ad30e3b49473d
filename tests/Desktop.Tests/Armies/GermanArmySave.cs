using System.Numerics;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Armies;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played, with an army of four new
/// divisions standing on its capital, made through the game screen's army list. The program runs in a data folder of
/// its own and is shut down before the save is handed over, so the windowed session that loads it starts clean.
/// </summary>
public sealed record GermanArmySave(string FileName, byte[] Contents, Vector2Int Capital, IReadOnlyList<ulong> DivisionUIDs)
{
    public const string Name = "german army";
    public const int Divisions = 4;

    public static GermanArmySave Make()
    {
        string root = Path.Combine(Path.GetTempPath(), "quorvale-army-save-" + Guid.NewGuid().ToString("N"));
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
            var germany = game.Resolve<CountrySystem>().Countries.Values.Single(c => ProtoCountry.GetID(c) == "Germany");
            scene.FindComponent<GameStarterModel>()!.Play(germany, GameDifficulty.Recruit);

            var capital = germany.Capital.Current;
            var factory = game.Resolve<DivisionFactory>();
            string template = game.Resolve<TemplateSystem>().divisions.Keys.First();
            var divisions = Enumerable.Range(0, Divisions).Select(_ => factory.Create(new DivisionData
            {
                UID = Division.GetUID(),
                templateID = template,
                ownerID = germany.ID,
                attachedCityID = capital.ID,
                currentPosition = capital.Coordinate,
                organization = 1f,
                health = 1f,
                efficiency = 1f,
                supplyStatus = SupplyStatus.Ground,
            })).ToList();
            game.Resolve<ArmyGroupVisualizer>().NewArmy(germany.ID, divisions);
            Frames(2);

            var saves = CompositionRoot.ContextOf(engine.PersistentScene)!.Resolve<global::Storage>().GameSaveSystem;
            game.Resolve<GameSaver>().Save(Name);
            string fileName = Name + ".qvl";
            return new GermanArmySave(fileName, File.ReadAllBytes(Path.Combine(saves.Directory, fileName)), capital.Coordinate,
                divisions.Select(d => d.UID).ToList());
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
