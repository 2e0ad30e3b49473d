using System.Collections;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A running scene with two recording objects, "Host" (which owns the routines) and "Other", past their
/// first frame; routines made by <see cref="Steps"/> write "name.step" as they go.</summary>
public abstract class RoutineTestBase
{
    protected CallLog Calls { get; } = new();

    protected RecordingComponent Host { get; private set; } = null!;

    protected GameEngine StartWithHost()
    {
        var engine = SceneBuilding.StartEngine(scene =>
        {
            Host = scene.CreateObject("Host").Record(Calls, "Host");
            scene.CreateObject("Other").Record(Calls, "Other");
        });
        engine.Frame(0.016f);
        Calls.Clear();
        return engine;
    }

    /// <summary>Writes "name.0", then yields each wait in turn and writes "name.1", "name.2", ... after it.</summary>
    protected IEnumerator Steps(string name, params object?[] waits)
    {
        Calls.Add($"{name}.0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Calls.Add($"{name}.{i + 1}");
        }
    }
}
