/*
 * Gathers the objects built for the game scene into one dependency-injection context. Build takes
 * the finished groups of map, handler, screen, marker and map-view objects, so those have to be
 * built before it is called. It puts most installers on one new scene object, passes each the
 * scene components it is to bind through its set-up callback, and adds them to the context one by
 * one. The caller gets the context back with its list filled.
 */
using Quorvale.AI;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Inputs;
using Quorvale.Map.Lines;
using Quorvale.UI;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The installers of the game scene's context, in the order they run: the registries and the map first, then the
/// world's rules, the saver and loaders, the clock, input and screens. The container initialises the services in
/// this binding order.
/// </summary>
public static class GameSceneInstallers
{
    /// <summary>
    /// Moving a line in this list still compiles but changes when that installer's services are
    /// initialised, so a new installer belongs after those whose services it needs while
    /// initialising.
    /// </summary>
    public static SceneContext Build(Scene scene, GameMapObjects map, GameHandlerObjects handlers, GameScreenObjects screens,
        MapMarkerObjects markers, GameMapViewObjects mapView, CameraController camera, InputSystem input)
    {
        var root = scene.CreateObject("SceneContext");
        var context = root.AddComponent<SceneContext>();
        context.Add(root.AddComponent<GameRandomInstaller>());
        context.Add(root.AddComponent<TemplateInstaller>());
        context.Add(root.AddComponent<CountryInstaller>());
        context.Add(root.AddComponent<CityInstaller>());
        // The city generator passed here is the same component that the generators' installer
        // receives further down, so both work on one instance and its map layers.
        context.Add(root.AddComponent<MapInstaller>(i => i.SetUp(map.Tilemap, map.CityGenerator)));
        context.Add(root.AddComponent<DiplomacyInstaller>(i => i.SetUp(handlers.DiplomacyData, handlers.Diplomacy, handlers.DiplomacyTasks)));
        context.Add(root.AddComponent<SupplyInstaller>(i => i.SetSupplyPathHandler(handlers.SupplyPath)));
        context.Add(root.AddComponent<DivisionInstaller>(i => i.SetUp(handlers.Divisions, handlers.Moves)));
        context.Add(root.AddComponent<BattleInstaller>(i => i.SetUp(handlers.SeaBattles, handlers.GroundBattles, handlers.GroundAttacks)));
        context.Add(root.AddComponent<ConsciptionInstaller>(i => i.SetConscriptHandler(handlers.Conscripts)));
        context.Add(root.AddComponent<EconomyInstaller>(i => i.SetTaxSystem(handlers.Taxes)));
        context.Add(root.AddComponent<DemographyInstallers>(i => i.SetSocialAccumulationHandler(handlers.SocialAccumulation)));
        context.Add(root.AddComponent<StatisticsInstaller>());
        context.Add(root.AddComponent<AIBaseInstaller>(i => i.SetController(handlers.Opponents.Controller)));
        context.Add(root.AddComponent<AIEconomyInstaller>(i => i.SetUp(handlers.Opponents.Budget, handlers.Opponents.MilitaryBuilding)));
        context.Add(root.AddComponent<MinistryInstaller>(i => i.SetUp(handlers.Opponents.ForeignAffairs)));
        context.Add(root.AddComponent<AIDivisionControlInstaller>(i => i.SetUp(handlers.Opponents.DivisionControl)));
        context.Add(root.AddComponent<DiaryInstaller>(i => i.SetDiarySystem(screens.Diary)));
        context.Add(root.AddComponent<GameContainerInstaller>());
        context.Add(root.AddComponent<GameSaverInstaller>());
        context.Add(root.AddComponent<GameInitializatorsInstaller>(i => i.SetGenerators(
            map.ScenarioGenerator, map.CountryGenerator, map.CityGenerator, map.ProvinceGenerator)));
        context.Add(root.AddComponent<GameTimeInstaller>());
        context.Add(root.AddComponent<GameControllerInstaller>(i => i.SetUp(camera, handlers.Clock)));
        context.Add(root.AddComponent<InputInstallers>(i => i.SetInputSystem(input)));
        // Taken from the canvas instead of being added to the root, so the context uses the
        // installer that belongs to the canvas already built.
        context.Add(screens.Canvas.Installer);
        context.Add(root.AddComponent<UIFactoryInstaller>());
        // The three marker installers already sit on the marker canvas, where they were given
        // their factories and battle markers; new ones added to the root would lack these.
        context.Add(markers.DivisionsInstaller);
        context.Add(markers.CitiesInstaller);
        context.Add(markers.BattlesInstaller);
        // GameLayouts makes a new wrapper around the switcher, pause layout and game layout at
        // each read, so it is read once here and handed on.
        context.Add(root.AddComponent<GameLayoutsInstaller>(i => i.SetLayouts(screens.GameLayouts)));
        context.Add(root.AddComponent<GameLoseInstaller>());
        context.Add(root.AddComponent<MapLinesInstaller>(i => i.SetUp(mapView.Lines, mapView.BattleIndicators)));
        return context;
    }
}
