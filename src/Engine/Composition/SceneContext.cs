using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Composition;

/// <summary>Lists the installers of a scene's context, in the order they run. A scene without one gets a context
/// with no bindings of its own, which resolves everything from the project context.</summary>
public sealed class SceneContext : Component
{
    [SerializeField] private List<Installer> _installers = new();

    public IReadOnlyList<Installer> Installers => _installers;

    public SceneContext Add(Installer installer)
    {
        _installers.Add(installer);
        return this;
    }

    public SceneContext Remove(Installer installer)
    {
        _installers.Remove(installer);
        return this;
    }
}
