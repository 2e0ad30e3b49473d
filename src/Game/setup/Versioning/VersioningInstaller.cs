using Quorvale.Engine.Composition;

namespace Quorvale.Menu;

/// <summary>Binds the hand-over of the update check's outcome to the menu, for the whole run.</summary>
public sealed class VersioningInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<VersionNotices>().Eager();
}
