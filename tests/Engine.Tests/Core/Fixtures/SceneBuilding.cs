using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>Short ways to build engines, scenes and recorded objects in tests.</summary>
public static class SceneBuilding
{
    /// <summary>An engine on test platform services; nothing is written to its data folder unless a test asks.</summary>
    public static GameEngine NewEngine() =>
        new(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-engine-tests-unused")));

    /// <summary>An engine with one registered scene (index 0) built by <paramref name="build"/>, already started.</summary>
    public static GameEngine StartEngine(Action<Scene> build)
    {
        var engine = NewEngine();
        engine.Scenes.Register(new CodeScene(0, "Test", build));
        engine.Start(0);
        return engine;
    }

    public static Scene ActiveScene(this GameEngine engine) =>
        engine.Scenes.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>Creates an object (under <paramref name="parent"/> or at the root) with a recording component labelled
    /// by the object's name.</summary>
    public static GameObject Recorded(this Scene scene, CallLog calls, string name, GameObject? parent = null, bool active = true)
    {
        var obj = scene.CreateObject(name, parent);
        if (!active)
            obj.SetActive(false);
        obj.Record(calls, name);
        return obj;
    }

    public static RecordingComponent Record(this GameObject obj, CallLog calls, string label, bool enabled = true) =>
        obj.AddComponent<RecordingComponent>(c =>
        {
            c.Calls = calls;
            c.Label = label;
            c.Enabled = enabled;
        });

    public static void Frames(this GameEngine engine, int count)
    {
        for (int i = 0; i < count; i++)
            engine.Frame(0.016f);
    }
}
