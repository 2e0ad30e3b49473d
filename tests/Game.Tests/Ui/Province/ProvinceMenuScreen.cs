using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Inputs;
using Quorvale.Map.Lines;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.ProvinceMenus;

/// <summary>
/// The game canvas with the province menu and the division lists as the game builds them, over a war world of
/// 10 × 3 provinces led by Alpha: columns 0..4 Alpha's, 5..7 Beta's (at war with Alpha), 8..9 Gamma's (neutral),
/// except Alpha's enclave (9, 1) that no land route reaches. Alpha's ports are (0, 0), (3, 0) and the enclave;
/// Gamma's port is (8, 0). Map taps are handed to whatever holds the input's tap slot, as the map input does.
/// Sets process-wide statics: its tests belong to "World statics".
/// </summary>
public sealed class ProvinceMenuScreen : IDisposable
{
    public const string ToastSound = "NotificationPush1";
    public static readonly Vector2Int StartPort = new(0, 0);
    public static readonly Vector2Int OtherPort = new(3, 0);
    public static readonly Vector2Int Enclave = new(9, 1);
    public static readonly Vector2Int NeutralPort = new(8, 0);
    public static readonly Vector2Int Inland = new(2, 2);
    public static readonly Vector2Int Sea = new(30, 30);

    public ProvinceMenuScreen()
    {
        World = new WarfareWorld();
        Alpha = World.AddCountry("Alpha", "alpha_capital");
        Beta = World.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.9f);
        Gamma = World.AddCountry("Gamma", "gamma_capital", IdeologyType.Communism, r: 0.6f);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 10; x++)
            {
                var cell = new Vector2Int(x, y);
                var owner = x <= 4 || cell == Enclave ? Alpha : x <= 7 ? Beta : Gamma;
                bool port = cell == StartPort || cell == OtherPort || cell == Enclave || cell == NeutralPort;
                World.AddProvince(x, y, owner, port ? ProvinceBuilding.Port : ProvinceBuilding.None);
            }
        }
        World.AddCity("alpha_capital", 0, 1, CityType.Capital);
        World.AddCity("beta_capital", 6, 1, CityType.Capital);
        World.AddCity("gamma_capital", 8, 1, CityType.Capital);
        World.StartGame(Alpha);
        World.DeclareWar(Alpha, Beta);
        Landings = new LandingStarter(World.SeaPlatforms, World.Algorithms, World.Diplomacy, new RunningGame());

        Ui = new UiWorld((scene, ui) =>
        {
            Canvas = GameCanvasTemplate.Build(scene);
            var lines = scene.CreateObject("PathLines");
            var parent = lines.CreateChild("Lines");
            Lines = lines.AddComponent<LineDrawer>(d =>
            {
                d.SetUp(parent, AnimationCurve.Linear(0f, 0f, 1f, 1f));
                d.Construct(World.Tilemap);
            });
            // Only the foreign list's header button reaches the diplomacy menu.
            var diplomacy = new GameObject("Diplomacy").AddComponent<DiplomacyMenu>();
            Objects = ProvinceMenuObjects.Build(Canvas, diplomacy, null);
            ui.AddInstaller(Canvas.Installer);
            ui.AddInstaller(Objects.Installer);
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(World.Tilemap);
            binder.BindInstance<IWarRelations>(World.Diplomacy);
            binder.BindInstance(World.DivisionsHandler);
            binder.BindInstance<DivisionFactory>(World.Factory);
            binder.BindInstance(Landings);
            binder.BindInstance(Input);
            binder.BindInstance(Lines);
            binder.BindInstance<IRunningGame>(new RunningGame());
            // The army list is there only to be handed a new army; the army screens' own tests drive it.
            binder.BindInstance(new GameObject("Armies").AddComponent<ArmyGroupVisualizer>());
        });
        Ui.Frame();
    }

    public WarfareWorld World { get; }

    public Country Alpha { get; }

    public Country Beta { get; }

    public Country Gamma { get; }

    public LandingStarter Landings { get; }

    public InputConfig Input { get; } = new();

    public UiWorld Ui { get; }

    public GameCanvas Canvas { get; private set; } = null!;

    public LineDrawer Lines { get; private set; } = null!;

    public ProvinceMenuObjects Objects { get; private set; } = null!;

    public ProvinceMenu Menu => Objects.ProvinceMenu;

    public DivisionListMenu List => Objects.DivisionList;

    public GameUIBehaviour Hub => Canvas.Hub;

    public Province At(Vector2Int cell) => MapCells.At(World.Tilemap, cell.x, cell.y);

    /// <summary>Divisions of Alpha on the cell.</summary>
    public List<Division> Spawn(Vector2Int cell, int count = 1) =>
        Enumerable.Range(0, count).Select(_ => World.Spawn(Alpha, "alpha_capital", cell.x, cell.y)).ToList();

    public void Open(Vector2Int cell)
    {
        Menu.Open(At(cell));
        Ui.Frame();
    }

    /// <summary>A tap on the map cell while a view holds the tap slot.</summary>
    public void Tap(Vector2Int cell)
    {
        var action = Input.TilemapClick ?? throw new InvalidOperationException("No view waits for a tap on the map.");
        action.OnMapClick(cell);
        Ui.Frame();
    }

    public string Text(string table, string key, params object[] arguments) => Ui.Localization.GetString(table, key, arguments);

    public string Toast => Hub.Notification.IsShown ? Hub.Notification.Text!.Text : string.Empty;

    /// <summary>How many toasts were shown since the last <see cref="ClearToasts"/>.</summary>
    public int Toasts => Ui.Audio.Plays.Count(p => p.Clip.Id == ToastSound);

    public void ClearToasts()
    {
        Ui.Audio.ClearPlays();
        Hub.Notification.Close();
    }

    public string Notification(string key) => Text("Notifications", key);

    public string Label(string buttonName) =>
        Menu.GameObject.FindChild(buttonName)!.FindChild("Label")!.GetComponent<Engine.Ui.TextLabel>()!.Text;

    /// <summary>The cards of the player's list, those being destroyed left out.</summary>
    public List<DivisionCard> Cards => List.DivisionCards.Where(c => !c.IsDestroyed).ToList();

    public void Step(int count = 1)
    {
        World.Steps(count);
        Ui.Frame();
    }

    public void Dispose()
    {
        Ui.Dispose();
        World.Dispose();
    }
}
