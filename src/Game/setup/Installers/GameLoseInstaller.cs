using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the way to the main menu that the lost-game watch takes when the player closes its alert.</summary>
public sealed class GameLoseInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IMainMenuExit>().To<SceneSwitcherExit>().Lazy();
}
