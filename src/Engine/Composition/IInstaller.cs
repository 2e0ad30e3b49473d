namespace Quorvale.Engine.Composition;

/// <summary>Declares bindings on a context.</summary>
public interface IInstaller
{
    void InstallBindings(Binder container);
}
