using Quorvale.Engine.Composition;

namespace MenuScripts.Main.Currency.Saving;

/// <summary>Binds the stars counter for the whole run, made when the project context starts and ticked every frame.</summary>
public sealed class CurrencyInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<CurrencyContainer>().WithInterfaces().Eager();
}
