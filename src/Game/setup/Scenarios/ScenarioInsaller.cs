using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the scenario catalogue and the game's access to it for the whole run.</summary>
public sealed class ScenarioInsaller : Installer
{
    public override void InstallBindings()
    {
        Repositories();
        Savers();
    }

    private void Repositories() => Container.Bind<ScenarioRepository>().Eager();

    private void Savers() => Container.Bind<ScenarioSaver>().Eager();
}
