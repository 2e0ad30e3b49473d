/*
 * Checks that a routine may deactivate its own object while the engine is stepping it, without an
 * error being logged or the routine staying registered.
 */
using System.Collections;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class RoutineSelfStopTests
{
    private sealed class SelfStopping : Component
    {
        public int Steps;

        public IEnumerator DeactivateOwnObject()
        {
            Steps++;
            yield return null;
            Steps++;
            GameObject.SetActive(false);
            yield return null;
            Steps++;
        }
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_ends_without_breaking_the_frame()
    {
        var engine = SceneBuilding.NewEngine();
        SelfStopping? component = null;
        engine.Scenes.Register(new CodeScene(0, "s", scene => component = scene.CreateObject("o").AddComponent<SelfStopping>()));
        engine.Start(0);
        using var log = Log.Capture();

        component!.StartRoutine(component.DeactivateOwnObject());
        engine.Frame(0.016f);
        engine.Frame(0.016f);

        // Starting runs the first increment at once and the first frame the second, just before
        // deactivation. The second frame must not resume the routine, so the count stays at 2.
        Assert.Equal(2, component.Steps);
        Assert.Empty(log.Entries);
        Assert.Equal(0, engine.Routines.Count);
    }
}
