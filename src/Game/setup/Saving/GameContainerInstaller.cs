using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the holder that hands the saved state of the game's services back to them.</summary>
public sealed class GameContainerInstaller : Installer
{
    public override void InstallBindings() => GameServicesData();

    private void GameServicesData() => Container.Bind<GameServicesDataContainer>().Eager();
}
