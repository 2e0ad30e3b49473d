using Quorvale.Engine.Composition;

/// <summary>Binds the game's file storage on the platform's data folder, made when the project context starts.</summary>
public sealed class StorageInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<Storage>().Eager();
}
