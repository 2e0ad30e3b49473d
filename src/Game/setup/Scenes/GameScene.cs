using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Inputs;
using Quorvale.Setup.DeveloperTools;
using Quorvale.UI;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The game scene and its context: the map with its layers and generators, the clock and its handlers, the game
/// starter, the map camera, input, the map's markers, the screens (start screen first), the developer tools when asked for, and the installers of the game context.
/// Root order matters at start: the game starter builds the world before the camera is placed over it and before
/// the start screen's scenario list looks at the scenario model.
/// </summary>
public sealed class GameScene : SceneDefinition
{
    public static readonly Color Background = new(20, 40, 60);

    /// <summary>Half the height of the map shown at start, in world units (about a fifth of the built-in map).</summary>
    public const float StartCameraSize = 12f;

    private readonly bool _developerMode;

    /// <param name="developerMode">Adds the developer tools (never from the player's settings).</param>
    public GameScene(bool developerMode = false) => _developerMode = developerMode;

    public override int BuildIndex => Constants.Scenes.game;

    public override string Name => "game";

    public override IEnumerable<float> Build(Scene scene)
    {
        var map = GameMapObjects.Build(scene);
        var handlers = GameHandlerObjects.Build(scene);
        yield return 0.3f;

        var start = scene.CreateObject("GameStart");
        var scenarioModel = start.AddComponent<GameScenarioModel>();
        var starter = start.AddComponent<GameStarterModel>();
        start.AddComponent<GameScenarioSystem>(s => s.SetModel(scenarioModel));
        start.AddComponent<GameStartup>();

        var (mapCamera, camera) = AddMapCamera(scene);
        var inputObject = scene.CreateObject("Input");
        var defaultActions = inputObject.AddComponent<DefaultMapActions>();
        var input = inputObject.AddComponent<InputSystem>(i => i.SetScene(mapCamera, defaultActions));
        var inputController = inputObject.AddComponent<InputController>();
        yield return 0.6f;

        var markers = MapMarkerObjects.Build(scene, mapCamera);
        var screens = GameScreenObjects.Build(scene, starter, scenarioModel);
        // A tap on one of the player's city markers opens the city menu, on a foreign one the diplomacy menu; a tap
        // on a foreign province opens the diplomacy menu too.
        var leftMenus = screens.Canvas.Canvas.GameObject.FindChild("LeftMenus")!;
        var cityMenu = CityMenuTemplate.Build(leftMenus);
        cityMenu.SetConscription(CityMenuConscriptionTemplate.Build(cityMenu.ConscriptionSlot, screens.Panels.CityConscription, CityMenuTemplate.Width));
        var diplomacy = DiplomacyMenuTemplate.Build(leftMenus);
        markers.Cities.SetMenus(cityMenu, diplomacy);
        var provinceMenus = ProvinceMenuObjects.Build(screens.Canvas, diplomacy, screens.GameLayout);
        defaultActions.SetMenus(provinceMenus.ProvinceMenu, diplomacy, provinceMenus.ForeignDivisions);
        starter.SetScene(screens.CountryChanger, scenarioModel, screens.GameLayout, screens.Layouts);
        handlers.TimeController.SetBlocker(screens.Canvas.Blockers);
        inputController.SetScene(camera, screens.Canvas.Blockers);
        // The army list and controller; the controller lists the shown army's divisions in the province menus' army list.
        var armies = ArmiesTemplate.Build(scene, screens.Canvas, screens.GameLayout, camera, provinceMenus.ArmyDivisions);
        var mapView = GameMapViewObjects.Build(scene, map, handlers, screens);
        if (_developerMode)
            DeveloperToolsTemplate.Build(scene, mapCamera, camera, screens.GameLayout.GameObject);
        var context = GameSceneInstallers.Build(scene, map, handlers, screens, markers, mapView, camera, input);
        context.Add(provinceMenus.Installer).Add(armies.Installer);
        yield return 1f;
    }

    private static (Camera Camera, CameraController Controller) AddMapCamera(Scene scene)
    {
        var camera = SceneObjects.AddMainCamera(scene, Background);
        camera.OrthographicSize = StartCameraSize;
        camera.GameObject.AddComponent<MapCameraPlacement>();
        // The controller finds the camera beside it when it wakes.
        return (camera, camera.GameObject.AddComponent<CameraController>());
    }
}
