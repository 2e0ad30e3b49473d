using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Composition.Fixtures;

/// <summary>An engine hooked to a composition root whose project context binds <see cref="AlphaService"/> (with its
/// interfaces, eager) and the shared <see cref="CallLog"/>; scenes are registered with their own installers.</summary>
public abstract class ComposedEngineTestBase
{
    protected ComposedEngineTestBase()
    {
        Root = new CompositionRoot(Engine, b => b.BindInstance(Calls));
        AddInstallers(Engine.PersistentScene, b => b.Bind<AlphaService>().WithInterfaces().Eager());
    }

    protected CallLog Calls { get; } = new();

    protected GameEngine Engine { get; } = SceneBuilding.NewEngine();

    protected CompositionRoot Root { get; }

    /// <summary>Places a scene context listing one installer per delegate, in the given order.</summary>
    protected static SceneContext AddInstallers(Scene scene, params Action<Binder>[] installs)
    {
        var obj = scene.CreateObject("SceneContext");
        var context = obj.AddComponent<SceneContext>();
        foreach (var install in installs)
            context.Add(obj.AddComponent<DelegateSceneInstaller>(i => i.Install = install));
        return context;
    }

    protected InjectedComponent Injected(Scene scene, string name, bool active = true)
    {
        var obj = scene.CreateObject(name);
        obj.SetActive(active);
        return obj.AddComponent<InjectedComponent>(c =>
        {
            c.Calls = Calls;
            c.Label = name;
        });
    }

    /// <summary>Registers a scene with one installer and an injected recording object named after the scene + "Obj".</summary>
    protected void Register(int index, string name, Action<Binder> install, Action<Scene>? build = null) =>
        Engine.Scenes.Register(new CodeScene(index, name, scene =>
        {
            AddInstallers(scene, install);
            Injected(scene, name + "Obj");
            build?.Invoke(scene);
        }));
}
