using Assets.Scripts.UI;
using Quorvale.Divisions.View;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The markers that stand on the map, on a canvas of their own beneath the main layouts: the city labels, the
/// division markers and, on top, the ground-battle arrows, each layer following the map camera. The factories,
/// the city-label visibility, the city-size icons and the installers that bind them sit on the canvas.
/// </summary>
public sealed record MapMarkerObjects(
    Canvas Canvas,
    FogOfWarDivisionVisualizerFactory Divisions,
    CityVisualizerFactory Cities,
    CityInfoListView CityLabels,
    GroundBattleMarkers Battles,
    IconsAccessor Icons,
    DivisionMarkersInstaller DivisionsInstaller,
    CityMarkersInstaller CitiesInstaller,
    BattleMarkersInstaller BattlesInstaller)
{
    /// <summary>Beneath the main layouts, so the top bar and the panels stand above the markers.</summary>
    public const int SortOrder = GameScreenObjects.LayoutsSortOrder - 10;

    /// <summary>Zoomed out beyond the start view, the markers shrink with the map instead of covering it.</summary>
    public const float ShrinkBeyondSize = GameScene.StartCameraSize;

    public static MapMarkerObjects Build(Scene scene, Camera mapCamera)
    {
        var canvas = UiControls.CreateCanvas(scene, "MapMarkers", SortOrder);
        canvas.Scaler!.FitsReferenceResolution = true;
        var root = canvas.GameObject;
        var cityLayer = Layer(root, "CityMarkers", mapCamera);
        var divisionLayer = Layer(root, "DivisionMarkers", mapCamera);
        var battleLayer = Layer(root, "BattleMarkers", mapCamera);

        var divisions = root.AddComponent<FogOfWarDivisionVisualizerFactory>(f => f.SetUp(DivisionMarkerTemplate.Build(), divisionLayer));
        var cities = root.AddComponent<CityVisualizerFactory>(f => f.SetUp(CityMarkerTemplate.Build(), cityLayer));
        var labels = root.AddComponent<CityInfoListView>();
        var battles = root.AddComponent<GroundBattleMarkers>(m =>
            m.SetUp(GroundBattleMarkerTemplate.Build(GroundBattleOverlayTemplate.Build()), battleLayer));
        var icons = root.AddComponent<IconsAccessor>(a => a.cityIcons = IconsAccessor.DrawnCityIcons());
        return new MapMarkerObjects(canvas, divisions, cities, labels, battles, icons,
            root.AddComponent<DivisionMarkersInstaller>(i => i.SetFactory(divisions)),
            root.AddComponent<CityMarkersInstaller>(i => i.SetFactory(cities)),
            root.AddComponent<BattleMarkersInstaller>(i => i.SetMarkers(battles)));
    }

    private static GameObject Layer(GameObject root, string name, Camera camera)
    {
        var rect = UiControls.CreateRect(root, name);
        rect.Stretch();
        rect.GameObject.AddComponent<WorldAnchoredLayer>(l =>
        {
            l.Camera = camera;
            l.ShrinkBeyondSize = ShrinkBeyondSize;
            l.DrawsPartsTogether = true;
        });
        return rect.GameObject;
    }
}
