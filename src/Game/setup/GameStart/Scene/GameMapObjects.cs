using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The map of the game scene: the province map object with its three layers and their renderers (provinces in
/// their owners' colours with thin borders, the map-mode colours, switched off on the political map, and the
/// terrain and city icons on top, painted into the provinces' cache while the map modes are off), the parent of the building markers, and the world generators drawing on them.
/// </summary>
public sealed record GameMapObjects(
    TilemapBehaviour Tilemap,
    HexTileLayer MapModes,
    TilemapRenderer MapModeRenderer,
    ScenarioGenerator ScenarioGenerator,
    CountryGenerator CountryGenerator,
    CityGenerator CityGenerator,
    ProvinceGenerator ProvinceGenerator)
{
    public static readonly Color BorderColor = new(24, 28, 34);
    public const float BorderWidth = 0.04f;

    public static GameMapObjects Build(Scene scene)
    {
        var map = scene.CreateObject("Map");
        var provinces = new HexTileLayer("Provinces");
        var decors = new HexTileLayer("Decors");
        var mapModes = new HexTileLayer("MapModes");
        var tilemap = map.AddComponent<TilemapBehaviour>(t =>
        {
            t.Provinces = provinces;
            t.Decors = decors;
        });
        var provinceLayer = Layer(map, "ProvinceLayer", provinces, drawOrder: 0, BorderWidth);
        var mapModeLayer = Layer(map, "MapModeLayer", mapModes, drawOrder: 1, BorderWidth);
        mapModeLayer.Enabled = false;
        Layer(map, "DecorLayer", decors, drawOrder: 2, outline: 0f).ShareCacheOf(provinceLayer, mapModeLayer);
        var buildings = map.CreateChild("Buildings");
        var templates = map.CreateChild("MarkerTemplates");
        templates.SetActive(false);

        var generators = scene.CreateObject("Generators");
        var country = generators.AddComponent<CountryGenerator>();
        var city = generators.AddComponent<CityGenerator>(g => g.SetMap(provinces, decors, DefaultMapTiles.CityIcons()));
        var province = generators.AddComponent<ProvinceGenerator>(g =>
            g.SetMap(new ProvinceMapLayers(provinces, decors, mapModes, buildings), DefaultMapTiles.Provinces(templates)));
        var scenario = generators.AddComponent<ScenarioGenerator>();
        return new GameMapObjects(tilemap, mapModes, mapModeLayer, scenario, country, city, province);
    }

    private static TilemapRenderer Layer(GameObject map, string name, HexTileLayer layer, int drawOrder, float outline) =>
        map.CreateChild(name).AddComponent<TilemapRenderer>(r =>
        {
            r.Tilemap = layer.Tilemap;
            r.DrawOrder = drawOrder;
            r.OutlineWidth = outline;
            r.OutlineColor = BorderColor;
        });
}
