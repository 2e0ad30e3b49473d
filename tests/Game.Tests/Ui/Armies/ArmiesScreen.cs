using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.Map.Lines;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.Framework;
using Quorvale.Tests.Ui.MapInput;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Armies;

/// <summary>
/// The army list and the army controller as the game builds them, on the game canvas over the division rules' map
/// (x 0..5 Alpha's, 6..9 Beta's, three rows; cities on (0, 1), (4, 1) and (9, 1); Alpha leads, no war), seen by a main
/// camera over the map's middle. The province menu and the division lists stand beside them, as in the game. The game layout (with the
/// list) is shown; the pointer is driven frame by frame. Tests that use it belong to "World statics".
/// </summary>
public sealed class ArmiesScreen : IDisposable
{
    public const float CameraSize = 3f;

    private readonly DivisionsHandler _divisionsHandler;
    private LineDrawer? _lines;

    public ArmiesScreen()
    {
        Divisions = new DivisionWorld();
        _divisionsHandler = new GameObject("Divisions").AddComponent<DivisionsHandler>();
        _divisionsHandler.Initialize();
        Ui = new UiWorld((scene, ui) =>
        {
            var cameraObject = scene.CreateObject("Main Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            cameraObject.Transform.Position = new Vector3(Divisions.Map.Tilemap.Provinces.CellToWorld(new Vector2Int(4, 1)), -10f);
            Camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = CameraSize);
            CameraController = cameraObject.AddComponent<CameraController>(c => c.Construct(ui.Settings));
            Canvas = GameCanvasTemplate.Build(scene);
            var layouts = UiControls.CreateCanvas(scene, "MainLayouts", -10);
            var layoutRect = UiControls.CreateRect(layouts.GameObject, "GameLayout");
            layoutRect.Stretch();
            GameLayout = layoutRect.GameObject.AddComponent<SimpleLayout>();
            var lines = scene.CreateObject("PathLines");
            var lineParent = lines.CreateChild("Lines");
            var lineDrawer = lines.AddComponent<LineDrawer>(d =>
            {
                d.SetUp(lineParent, AnimationCurve.Linear(0f, 0f, 1f, 1f));
                d.Construct(Divisions.Map.Tilemap);
            });
            // Only the foreign list's header button reaches the diplomacy menu.
            ProvinceMenus = ProvinceMenuObjects.Build(Canvas, new GameObject("Diplomacy").AddComponent<DiplomacyMenu>(), GameLayout);
            Armies = ArmiesTemplate.Build(scene, Canvas, GameLayout, CameraController, ProvinceMenus.ArmyDivisions);
            ui.AddInstaller(ProvinceMenus.Installer);
            _lines = lineDrawer;
            ui.AddInstaller(Canvas.Installer);
            ui.AddInstaller(Armies.Installer);
        }, binder =>
        {
            binder.BindInstance(Divisions.Map.Tilemap);
            binder.BindInstance<IWarRelations>(NoWars.Instance);
            binder.BindInstance(Divisions.Armies);
            binder.BindInstance(Divisions.World.Countries);
            binder.BindInstance(_divisionsHandler);
            binder.BindInstance<DivisionFactory>(Divisions.Factory);
            binder.BindInstance(new LandingStarter(Divisions.Map.SeaPlatforms, Divisions.Map.Algorithms, NoWars.Instance, new RunningGame()));
            binder.BindInstance(new InputConfig());
            binder.BindInstance(_lines!);
            binder.BindInstance<IRunningGame>(new RunningGame());
        });
        Ui.Frame();
    }

    public DivisionWorld Divisions { get; }

    public UiWorld Ui { get; }

    public Country Alpha => Divisions.Alpha;

    public Camera Camera { get; private set; } = null!;

    public CameraController CameraController { get; private set; } = null!;

    public GameCanvas Canvas { get; private set; } = null!;

    public SimpleLayout GameLayout { get; private set; } = null!;

    public ProvinceMenuObjects ProvinceMenus { get; private set; } = null!;

    public ArmyDivisionsMenu DivisionsMenu => ProvinceMenus.ArmyDivisions;

    public ArmyScreen Armies { get; private set; } = null!;

    public ProvinceMenu ProvinceMenu => ProvinceMenus.ProvinceMenu;

    public ArmyGroupVisualizer List => Armies.List;

    public ArmyControllerMenu Controller => Armies.Controller;

    public string Toast => Canvas.Hub.Notification.IsShown ? Canvas.Hub.Notification.Text!.Text : string.Empty;

    public string Notification(string key) => Ui.Localization.GetString(UI.Notification.Table, key);

    /// <summary>A new army of Alpha of that many divisions standing on (1, 1), shown in the list.</summary>
    public Army NewArmy(int divisions)
    {
        var members = Enumerable.Range(0, divisions).Select(_ => Divisions.SpawnAlpha(1, 1)).ToList();
        List.NewArmy(Alpha.ID, members);
        Ui.Frame();
        return Alpha.ArmyGroup.Values[^1];
    }

    public ArmyVisualizer EntryOf(Army army) => List.Entries.Single(e => ReferenceEquals(e.Army, army));

    public void Tap(ArmyVisualizer entry) => Ui.Tap(UiWorld.CenterOf(entry));

    public void Press(Component button) => Ui.Tap(UiWorld.CenterOf(button));

    public Button Button(string name) => Controller.GameObject.FindChild(name)!.GetComponent<Button>()!;

    public Vector2 ScreenOf(Vector2Int cell) =>
        Camera.WorldToScreen(Divisions.Map.Tilemap.Provinces.CellToWorld(cell), Ui.InputState.ScreenSize);

    /// <summary>Holds the left button down on the first cell, moves over each cell in turn (a frame each, by way of
    /// a point beside the cell's centre, so that each frame is a move) and lets go on the last.</summary>
    public void Draw(params Vector2Int[] cells)
    {
        Ui.Press(ScreenOf(cells[0]) + new Vector2(3f, 0f));
        foreach (var cell in cells)
            Ui.MoveTo(ScreenOf(cell));
        Ui.Release(ScreenOf(cells[^1]));
    }

    /// <summary>A small interface panel over the cell's centre; with <paramref name="onMap"/> it stands on the map, as
    /// a city label does.</summary>
    public GameObject AddPanelOver(Vector2Int cell, bool onMap)
    {
        var canvas = UiControls.CreateCanvas(Ui.Scene, "Panel canvas " + cell);
        var panel = UiControls.CreatePanel(canvas.GameObject, "Panel");
        var size = new Vector2(60f, 40f);
        panel.RectTransform.Place(Vector2.Zero, ScreenOf(cell) - size / 2f, size);
        if (onMap)
            panel.GameObject.AddComponent<MapLabel>();
        Ui.Frame();
        return panel.GameObject;
    }

    public void Dispose()
    {
        Ui.Dispose();
        _divisionsHandler.Dispose();
        Divisions.Dispose();
    }
}
