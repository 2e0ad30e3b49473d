/*
 * Registers what a starting game needs to load and build its world. The loading classes are bound
 * by type alone, so the container constructs them, while the four generators are existing
 * components bound as instances. Those reach the serialized fields from the scene or through
 * SetGenerators, and they must be there before InstallBindings runs.
 */
using Assets.Scripts.Loaders;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the game's two loading phases and the world generators placed in the game scene.</summary>
public sealed class GameInitializatorsInstaller : Installer
{
    [SerializeField] private ScenarioGenerator _scenarioGenerator = null!;
    [SerializeField] private CountryGenerator _countryGenerator = null!;
    [SerializeField] private CityGenerator _cityGenerator = null!;
    [SerializeField] private ProvinceGenerator _provinceGenerator = null!;

    public void SetGenerators(ScenarioGenerator scenarioGenerator, CountryGenerator countryGenerator,
        CityGenerator cityGenerator, ProvinceGenerator provinceGenerator)
    {
        _scenarioGenerator = scenarioGenerator;
        _countryGenerator = countryGenerator;
        _cityGenerator = cityGenerator;
        _provinceGenerator = provinceGenerator;
    }

    public override void InstallBindings()
    {
        Loaders();
        Generators();
    }

    private void Loaders()
    {
        Container.Bind<GameLoader>().Eager();
        Container.Bind<GameLateLoadingSystem>().Eager();
        Container.Bind<LateLoadingOperationFactory>().Eager();
    }

    private void Generators()
    {
        // FromInstance receives the field's value at this moment, so a SetGenerators call after
        // installation changes the fields but not what was bound here and in the three lines
        // below.
        Container.Bind<ScenarioGenerator>().FromInstance(_scenarioGenerator).Eager();
        Container.Bind<CountryGenerator>().FromInstance(_countryGenerator).Eager();
        Container.Bind<CityGenerator>().FromInstance(_cityGenerator).Eager();
        Container.Bind<ProvinceGenerator>().FromInstance(_provinceGenerator).Eager();
    }
}
