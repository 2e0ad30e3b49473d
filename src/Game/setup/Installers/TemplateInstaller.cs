using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the template registry of the game.</summary>
public sealed class TemplateInstaller : Installer
{
    public override void InstallBindings() => Systems();

    private void Systems() => Container.Bind<TemplateSystem>().WithInterfaces().Eager();
}
