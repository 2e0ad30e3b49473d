using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// A new game of the built-in scenario run without a window and played as Germany, for a test's set-up to arrange
/// and save. The program runs in a data folder of its own and is shut down before the save is handed over, so the
/// windowed session that loads it starts clean.
/// </summary>
public sealed class HeadlessGermanGame
{
    public const string SaveExtension = ".qvl";

    private readonly GameEngine _engine;
    private readonly RecordingRenderer _renderer = new(new System.Numerics.Vector2(1280f, 720f));

    private HeadlessGermanGame(GameEngine engine) => _engine = engine;

    public CompositionContext Game { get; private set; } = null!;

    public IEnumerable<Country> Countries => Game.Resolve<CountrySystem>().Countries.Values;

    public Country Germany { get; private set; } = null!;

    public Country Country(string prototypeID) => Countries.Single(c => ProtoCountry.GetID(c) == prototypeID);

    /// <summary>Starts the game, hands it to <paramref name="arrange"/> and shuts it down whatever happens.</summary>
    public static T Run<T>(Func<HeadlessGermanGame, T> arrange)
    {
        string root = Path.Combine(Path.GetTempPath(), "quorvale-set-up-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var engine = QuorvaleGame.Create(PlatformServices.CreateForTests(root), audio: new NullAudioBackend());
        try
        {
            var game = new HeadlessGermanGame(engine);
            game.Start();
            return arrange(game);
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

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _renderer.ClearCommands();
            _engine.Frame(0.02f, _renderer);
        }
    }

    /// <summary>A new division of the first template standing on <paramref name="cell"/>, homed in <paramref name="city"/>.</summary>
    public Division Spawn(Country owner, City city, Vector2Int cell) =>
        Game.Resolve<DivisionFactory>().Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = Game.Resolve<TemplateSystem>().divisions.Keys.First(),
            ownerID = owner.ID,
            attachedCityID = city.ID,
            currentPosition = cell,
            organization = 1f,
            health = 1f,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        });

    /// <summary>Saves the game under <paramref name="name"/> and returns the file's name and bytes.</summary>
    public (string FileName, byte[] Contents) Save(string name)
    {
        var saves = CompositionRoot.ContextOf(_engine.PersistentScene)!.Resolve<global::Storage>().GameSaveSystem;
        Game.Resolve<GameSaver>().Save(name);
        string fileName = name + SaveExtension;
        return (fileName, File.ReadAllBytes(Path.Combine(saves.Directory, fileName)));
    }

    private void Start()
    {
        QuorvaleGame.Start(_engine);
        RunUntil(() => _engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu && !_engine.Scenes.IsLoading);
        CompositionRoot.ContextOf(_engine.PersistentScene)!.Resolve<SceneSwitcher>().StartNewGame();
        RunUntil(() => _engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.game && !_engine.Scenes.IsLoading);
        Frames(2);
        var scene = _engine.Scenes.ActiveScene!;
        Game = CompositionRoot.ContextOf(scene)!;
        Germany = Country("Germany");
        scene.FindComponent<GameStarterModel>()!.Play(Germany, GameDifficulty.Recruit);
    }

    private void RunUntil(Func<bool> condition)
    {
        for (int i = 0; i < 600 && !condition(); i++)
            Frames(1);
        Assert.True(condition(), "the headless game did not get there");
    }
}
