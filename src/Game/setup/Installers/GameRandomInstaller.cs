using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>
/// Binds the random source of one game: the platform's sequence started again, so that what a game draws depends on
/// the game alone and not on the games played before it in the same run; the same save loaded twice plays the same.
/// </summary>
public sealed class GameRandomInstaller : Installer
{
    public override void InstallBindings()
    {
        IRandomSource platform = Engine?.Platform.Random ?? throw new InvalidOperationException("The game's installers run outside a scene.");
        Container.Bind<IRandomSource>().FromInstance(platform.Renew());
    }
}
