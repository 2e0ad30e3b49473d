using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the loader of the names of world objects and the handler of language changes.</summary>
public sealed class LocalizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Loaders();
        Handlers();
    }

    private void Loaders() => Container.Bind<TranslationsLoader>().Lazy();

    private void Handlers() => Container.Bind<LocalizationChangeHandler>().WithInterfaces().Lazy();
}
