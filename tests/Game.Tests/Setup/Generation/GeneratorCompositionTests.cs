/*
 * Wires the four map generators the way a running game would: they are added as components, handed
 * to an installer, injected from a composition context and then run on a small scenario. Control
 * goes from the resolved ScenarioGenerator into the country, city and province systems, whose
 * counts are checked at the end. Generation also writes process-wide statics, so the class shares
 * a collection with other tests of that state, which keeps them from running in parallel.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Setup.Generation;

[Collection("World statics")]
public sealed class GeneratorCompositionTests
{
    [Fact]
    public void The_installed_generators_receive_their_services_from_the_context_and_build_a_world()
    {
        var engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-generation-tests-unused")));
        var root = engine.PersistentScene.CreateObject("Generators");
        var templates = root.CreateChild("Templates");
        // Children of an inactive parent are not active in the hierarchy, so the templates stay
        // apart from the markers placed under the active buildings object.
        templates.SetActive(false);
        var buildings = root.CreateChild("Buildings");
        var scenarioGenerator = root.AddComponent<ScenarioGenerator>();
        var countryGenerator = root.AddComponent<CountryGenerator>();
        var cityGenerator = root.AddComponent<CityGenerator>(g => g.SetMap(new HexTileLayer(), new HexTileLayer(), DefaultMapTiles.CityIcons()));
        var provinceGenerator = root.AddComponent<ProvinceGenerator>(g => g.SetMap(
            new ProvinceMapLayers(new HexTileLayer(), new HexTileLayer(), new HexTileLayer(), buildings), DefaultMapTiles.Provinces(templates)));
        var installer = root.AddComponent<GameInitializatorsInstaller>(i => i.SetGenerators(scenarioGenerator, countryGenerator, cityGenerator, provinceGenerator));

        using var context = CompositionContext.CreateRoot([installer], binder =>
        {
            binder.Bind<CountrySystem>().WithInterfaces().Eager();
            binder.Bind<CitySystem>().WithInterfaces().Eager();
            binder.Bind<TemplateSystem>().WithInterfaces().Eager();
            binder.Bind<INotifications>().FromInstance(LoggingNotifications.Instance);
            binder.Bind<CountryFactory>().To<InGameCountryFactory>();
            binder.Bind<ModBuffer>().FromInstance(Global.Buffer);
            binder.Bind<CityFactory>().To<InGameCityFactory>();
            binder.Bind<IProvinceLookup>().FromInstance(NoProvinces.Instance);
            binder.Bind<ICityVisualizerFactory>().FromInstance(NoCityVisualizers.Instance);
            // The installer also makes the game's loaders, which reach the catalogue and the services' saved state.
            binder.Bind<ScenarioRepository>();
            binder.Bind<ScenarioSaver>();
            binder.Bind<GameServicesDataContainer>();
            binder.Bind<Tips.Diary.Base.DiaryContainer>();
        });
        // The components were created before the context existed, so each one is passed to Inject
        // here, ahead of Start and the first Generate.
        foreach (var generator in new Component[] { scenarioGenerator, countryGenerator, cityGenerator, provinceGenerator })
            context.Inject(generator);
        context.Start();

        try
        {
            context.Resolve<ScenarioGenerator>().Generate(TestScenarios.Strip());

            // Resolving the systems again shows that the generators filled these shared instances;
            // the numbers are those of Strip.
            Assert.Equal(2, context.Resolve<CountrySystem>().Countries.Count);
            Assert.Equal(2, context.Resolve<CitySystem>().Cities.Count);
            Assert.Equal(2, context.Resolve<TemplateSystem>().buildings.Count);
            Assert.Equal(4, PlayableTiles.provinces!.Length);
        }
        finally
        {
            // Statics outlive the context, so they are reset even when an assertion fails.
            Global.Scenario = null;
            PlayableTiles.provinces = null;
        }
    }
}
