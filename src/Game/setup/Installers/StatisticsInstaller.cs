using Quorvale.Engine.Composition;
using Quorvale.Statistics;

/// <summary>Binds the losses of the wars and the world rankings of the countries.</summary>
public sealed class StatisticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Conflict();
        WorldStatistics();
    }

    private void Conflict() => Container.Bind<MilitaryLossesCounter>().WithInterfaces().Lazy();

    private void WorldStatistics() => Container.Bind<CountryWorldStatisticsModel>().WithInterfaces().Eager();
}
