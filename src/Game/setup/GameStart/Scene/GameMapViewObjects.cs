using Assets.Scripts.Prototypes;
using Assets.Scripts.Prototypes.Diplomacy;
using Events.InGameEvents.Systems;
using Events.InGameEvents.View;
using Map.Modes.Base;
using Map.Modes.Configs;
using Map.Modes.Heatmaps;
using Map.Modes.View;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Map.Lines;
using Quorvale.UI;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// What the game scene shows over the map and how it reacts to the world: the path lines of the player's divisions,
/// the ground-battle indicators, the map modes (four heat maps on the map-mode layer, their layouts under one
/// switcher, a controller and the buttons on the game layout) and the reactions to world events (war alerts, the
/// project toasts on the clock's object, which wakes at Play, and the world-tension observer).
/// </summary>
public sealed record GameMapViewObjects(
    LineDrawer Lines,
    GroundBattleIndicatorDrawer BattleIndicators,
    MapModesController MapModes,
    MapModeButtons MapModeButtons,
    DiplomacyEventPusher WarAlerts,
    DEBUG_BuildingProjectEnder ProjectToasts)
{
    /// <summary>The caption keys of the heat-map buttons, in their order.</summary>
    public static readonly IReadOnlyList<string> HeatMapCaptionKeys =
        ["mapMode_economy", "mapMode_military", "mapMode_population", "mapMode_science"];

    public static GameMapViewObjects Build(Scene scene, GameMapObjects map, GameHandlerObjects handlers, GameScreenObjects screens)
    {
        var linesObject = scene.CreateObject("PathLines");
        var lineParent = linesObject.CreateChild("Lines");
        var lines = linesObject.AddComponent<LineDrawer>(d => d.SetUp(lineParent, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)));
        var indicators = scene.CreateObject("GroundBattleIndicators").AddComponent<GroundBattleIndicatorDrawer>();

        var (controller, services) = BuildMapModes(scene, map);
        var buttons = MapModeButtonsTemplate.Build(screens.GameLayout.GameObject, controller,
            HeatMapCaptionKeys.Select((key, i) => (key, services[i])).ToList());

        var reactions = scene.CreateObject("Reactions");
        var warAlerts = reactions.AddComponent<DiplomacyEventPusher>();
        var tensionWindow = OverlayTemplate.Create<WorldTensionEvent>("WorldTensionEvent", WorldTensionEvent.TitleKey, "MainTexts");
        reactions.AddComponent<WorldTensionObserver>(o => o.SetTemplate(tensionWindow));
        var projectToasts = handlers.Clock.GameObject.CreateChild("ProjectToasts").AddComponent<DEBUG_BuildingProjectEnder>();
        return new GameMapViewObjects(lines, indicators, controller, buttons, warAlerts, projectToasts);
    }

    private static (MapModesController Controller, MapModeService[] Services) BuildMapModes(Scene scene, GameMapObjects map)
    {
        var root = scene.CreateObject("MapModes");
        var modes = root.CreateChild("HeatMaps");
        var gdp = Mode<WorldGDPMapMode>(modes, map, HeatMapGradients.Economy());
        var military = Mode<WorldMilitaryPointMapMode>(modes, map, HeatMapGradients.Military());
        var population = Mode<WorldPopulationMapMode>(modes, map, HeatMapGradients.Population());
        var science = Mode<WorldSciencePointMapMode>(modes, map, HeatMapGradients.Science());
        modes.AddComponent<DiplomacyMapMode>(m => m.SetTilemap(map.MapModes));

        var switcherObject = root.CreateChild("HeatMapLayouts");
        MapModeService[] services =
        [
            Service<WorldGDPService>(switcherObject, "Economy", s => s.SetMode(gdp)),
            Service<WorldMilitaryPointService>(switcherObject, "Military", s => s.SetMode(military)),
            Service<WorldPopulationService>(switcherObject, "Population", s => s.SetMode(population)),
            Service<WorldSciencePointService>(switcherObject, "Science", s => s.SetMode(science)),
        ];
        var switcher = switcherObject.AddComponent<LayoutSwitcher>();
        var controller = root.AddComponent<MapModesController>(c => c.SetUp(switcher, map.MapModeRenderer));
        return (controller, services);
    }

    // Hidden from the start: the political map is on show first, and a heat map is painted only once shown.
    private static T Service<T>(GameObject switcher, string name, Action<T> setUp) where T : MapModeService, new()
    {
        var layout = switcher.CreateChild(name);
        layout.SetActive(false);
        return layout.AddComponent(setUp);
    }

    private static T Mode<T>(GameObject parent, GameMapObjects map, Gradient gradient) where T : HeatMapMode, new() =>
        parent.AddComponent<T>(m => m.SetUp(map.MapModes, gradient, new MapModeConfig()));
}
