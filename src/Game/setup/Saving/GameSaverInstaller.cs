using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>
/// Binds the game saver of the game context. It also answers for <see cref="IGameSaver"/>, through which the
/// automatic save reaches it; the saver has no set-up or tear-down for the context to call.
/// </summary>
public sealed class GameSaverInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<GameSaver>().WithInterfaces().Eager();
}
