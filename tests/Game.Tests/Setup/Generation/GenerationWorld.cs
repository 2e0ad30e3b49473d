/*
 * Sets up scenario generation in dependency order: engine and scene, templates and factories,
 * tiles, the three single generators and last the ScenarioGenerator that receives them. Registries
 * and layers are created by property initializers, so they exist before the constructor body runs,
 * and the generators share the same instances. A test can therefore read results from Countries,
 * Cities, the layers or Markers. Dispose also clears two static fields, which would otherwise
 * outlive this object.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Setup.Generation;

/// <summary>
/// The generators of a game scene, wired by hand on a live engine scene: registries, factories, the three map
/// layers, the standard tiles and a recorder of city markers. Tests that use it belong to "World statics".
/// </summary>
public sealed class GenerationWorld : IDisposable
{
    public GenerationWorld()
    {
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-generation-tests-unused")));
        // The callback stores the scene, and it must have run by the end of Start(0), because the
        // code below uses Scene at once.
        Engine.Scenes.Register(new TestScene("generation", scene => Scene = scene));
        Engine.Start(0);
        Templates.Initialize();
        var countryFactory = new InGameCountryFactory(Countries, Cities, LoggingNotifications.Instance);
        var cityFactory = new InGameCityFactory(Countries, Cities, NoProvinces.Instance, Templates, Global.Buffer);

        var templatesRoot = Scene!.CreateObject("Templates");
        // Deactivated before DefaultMapTiles receives it as the root for its templates.
        templatesRoot.SetActive(false);
        BuildingsParent = Scene.CreateObject("Buildings");
        Tiles = DefaultMapTiles.Provinces(templatesRoot);
        CityIcons = DefaultMapTiles.CityIcons();

        var generators = Scene.CreateObject("Generators");
        Country = generators.AddComponent<CountryGenerator>(g => g.Construct(countryFactory));
        City = generators.AddComponent<CityGenerator>(g =>
        {
            g.Construct(cityFactory);
            g.SetCityVisualizers(Markers);
            g.SetMap(Provinces, Decors, CityIcons);
        });
        Province = generators.AddComponent<ProvinceGenerator>(g =>
        {
            g.Construct(Countries, Cities);
            g.SetMap(new ProvinceMapLayers(Provinces, Decors, MapModes, BuildingsParent), Tiles);
        });
        // Has to come last: Country, City and Province are assigned just above and would still be
        // null earlier.
        Generator = generators.AddComponent<ScenarioGenerator>(g => g.Construct(Country, City, Province, Templates, Countries, Cities));
    }

    public GameEngine Engine { get; }

    public Scene? Scene { get; private set; }

    public CountrySystem Countries { get; } = new();

    public CitySystem Cities { get; } = new();

    public TemplateSystem Templates { get; } = new();

    public HexTileLayer Provinces { get; } = new("Provinces");

    public HexTileLayer Decors { get; } = new("Decors");

    public HexTileLayer MapModes { get; } = new("MapModes");

    public GameObject BuildingsParent { get; }

    public ProvinceTiles Tiles { get; }

    public SerializableDictionary<CityType, Decor> CityIcons { get; }

    public RecordingCityMarkers Markers { get; } = new();

    public CountryGenerator Country { get; }

    public CityGenerator City { get; }

    public ProvinceGenerator Province { get; }

    public ScenarioGenerator Generator { get; }

    public Province? ProvinceAt(int x, int y) => Provinces.GetTile<Province>(new Vector2Int(x, y));

    public void Dispose()
    {
        Engine.Shutdown();
        Templates.Dispose();
        Global.Scenario = null;
        PlayableTiles.provinces = null;
    }
}

/// <summary>Remembers where city markers were asked for, and which were removed.</summary>
public sealed class RecordingCityMarkers : ICityVisualizerFactory
{
    public Dictionary<string, Vector3> Shown { get; } = new();

    public List<string> Destroyed { get; } = [];

    /// <summary>
    /// Add throws when the ID is already present, so asking twice for the same city's marker fails
    /// the test instead of passing unnoticed. After Destroy the city may be shown again.
    /// </summary>
    public void Instantiate(City city, Vector3 position) => Shown.Add(city.ID, position);

    public void Destroy(City city)
    {
        // Remove ignores an unknown ID, but the request is still recorded, so Destroyed lists all
        // removals in order, repeats included.
        Shown.Remove(city.ID);
        Destroyed.Add(city.ID);
    }
}
