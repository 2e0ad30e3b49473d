using Quorvale.Engine.Composition;

namespace Quorvale.Engine.Tests.Support;

/// <summary>An installer whose bindings are given as a delegate.</summary>
public sealed class DelegateInstaller(Action<Binder> install) : IInstaller
{
    public void InstallBindings(Binder container) => install(container);
}

/// <summary>An installer placed in a scene; its bindings are given as a delegate.</summary>
public sealed class DelegateSceneInstaller : Installer
{
    public Action<Binder>? Install;

    public override void InstallBindings() => Install?.Invoke(Container);
}
