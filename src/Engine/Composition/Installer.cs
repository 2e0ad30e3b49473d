using Quorvale.Engine.Core;

namespace Quorvale.Engine.Composition;

/// <summary>An installer placed in a scene; its fields refer to the scene objects it binds.</summary>
public abstract class Installer : Component, IInstaller
{
    private Binder? _container;

    /// <summary>The bindings of the context being installed; valid only inside <see cref="InstallBindings()"/>.</summary>
    protected Binder Container => _container ?? throw new InvalidOperationException($"{GetType().Name} is not installing.");

    public abstract void InstallBindings();

    void IInstaller.InstallBindings(Binder container)
    {
        _container = container;
        try
        {
            InstallBindings();
        }
        finally
        {
            _container = null;
        }
    }
}
