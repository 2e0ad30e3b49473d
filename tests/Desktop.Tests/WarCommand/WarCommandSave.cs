using System.Numerics;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;

namespace Quorvale.Desktop.Tests.WarCommand;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played and ready for war against Poland
/// (no war yet), with two new divisions on a German province at the Polish border and two on a German port, and
/// active ships in the German ship base, and a Polish division across the border. It names the border province, an
/// own neighbour of it, the port, another German port and the Polish division's province. The program runs in a data folder of its own and is shut down before the save is handed over.
/// </summary>
public sealed record WarCommandSave(string FileName, byte[] Contents, Vector2Int Border, Vector2Int Neighbour, Vector2Int Port,
    Vector2Int OtherPort, Vector2Int Polish)
{
    public const string Name = "war command";
    public const int Divisions = 2;
    public const float Ships = 12f;
    public const int ActiveShips = 8;

    public static WarCommandSave Make()
    {
        string root = Path.Combine(Path.GetTempPath(), "quorvale-command-save-" + Guid.NewGuid().ToString("N"));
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
            game.Resolve<WarReadySystem>().Ready(germany, poland);
            germany.shipBase.Produce(Ships);
            germany.shipBase.Active = ActiveShips;

            var neighbours = game.Resolve<MapAlgorithms>().NeighborFinder;
            bool Free(Province p) => p.City is null && p.DivisionContainer.IsEmpty;
            var border = germany.provinces.First(p => Free(p)
                && neighbours.GetNeighbors(p).Any(n => ReferenceEquals(n.Country, poland))
                && neighbours.GetNeighbors(p).Any(n => ReferenceEquals(n.Country, germany) && Free(n)));
            var neighbour = neighbours.GetNeighbors(border).First(n => ReferenceEquals(n.Country, germany) && Free(n));
            // Ports are mostly cities: a port's divisions may stand beside its city's marker.
            var polish = neighbours.GetNeighbors(border).First(n => ReferenceEquals(n.Country, poland) && Free(n));
            var ports = germany.ports.Where(p => p.DivisionContainer.IsEmpty).ToList();
            Assert.True(ports.Count >= 2, $"Germany has {ports.Count} ports without divisions of {germany.ports.Count}");
            var port = ports[0];
            var otherPort = ports.OrderByDescending(p => Distance(p, port)).First();

            var template = game.Resolve<TemplateSystem>().divisions.Keys.First();
            var home = germany.Cities.Values[0];
            var factory = game.Resolve<DivisionFactory>();
            void Spawn(Country owner, City city, Province place) =>
                factory.Create(new DivisionData
                {
                    UID = Division.GetUID(),
                    templateID = template,
                    ownerID = owner.ID,
                    attachedCityID = city.ID,
                    currentPosition = place.Coordinate,
                    organization = 1f,
                    health = 1f,
                    efficiency = 1f,
                    supplyStatus = SupplyStatus.Ground,
                });
            foreach (var place in new[] { border, port })
                for (int i = 0; i < Divisions; i++)
                    Spawn(germany, home, place);
            Spawn(poland, poland.Cities.Values[0], polish);
            Frames(2);

            var saves = CompositionRoot.ContextOf(engine.PersistentScene)!.Resolve<global::Storage>().GameSaveSystem;
            game.Resolve<GameSaver>().Save(Name);
            string fileName = Name + ".qvl";
            return new WarCommandSave(fileName, File.ReadAllBytes(Path.Combine(saves.Directory, fileName)), border.Coordinate,
                neighbour.Coordinate, port.Coordinate, otherPort.Coordinate, polish.Coordinate);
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

    private static int Distance(Province a, Province b) =>
        Math.Abs(a.Coordinate.x - b.Coordinate.x) + Math.Abs(a.Coordinate.y - b.Coordinate.y);
}
