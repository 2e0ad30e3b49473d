using Quorvale.Engine.Composition;
using Quorvale.UI;

/// <summary>Binds the UI factory of a scene's context (the menu and the game scene each install it).</summary>
public sealed class UIFactoryInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<UIFactory>().Lazy();
}
