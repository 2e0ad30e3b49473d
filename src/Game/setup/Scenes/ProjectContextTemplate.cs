using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.Setup.Scenes;

/// <summary>The objects of the project context, kept for the whole run, and its installers.</summary>
public static class ProjectContextTemplate
{
    public static void Build(Scene persistent)
    {
        var root = persistent.CreateObject("ProjectContext");
        var runner = root.CreateChild("CoroutineRunner").AddComponent<CoroutineRunner>();
        var installers = root.CreateChild("Installers");
        var coroutines = installers.AddComponent<CoroutineInstaller>(i => i.SetRunner(runner));
        root.AddComponent<SceneContext>(context => context.Add(coroutines));
    }
}
