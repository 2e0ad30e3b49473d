/*
 * Checks how active flags combine down the object tree and which callbacks follow when an object's
 * effective activity changes. An object counts as active only if its own flag and those of all its
 * ancestors are on, and changing one flag never rewrites the flags below it. Awake and OnEnable
 * run inside the call that makes an object active, while Start waits for the next frame. Tests on
 * a running scene clear or take the shared log between steps, so each assertion covers one step.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class HierarchyActivationTests
{
    private readonly CallLog _calls = new();

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void Activity_in_the_hierarchy_needs_the_own_flag_of_the_object_and_of_every_ancestor(bool parentActive, bool childActive, bool childInHierarchy)
    {
        // No scene is involved: the result depends on the flags in the tree alone.
        var parent = new GameObject("Parent");
        var child = parent.CreateChild("Child");
        var grandchild = child.CreateChild("Grandchild");

        parent.SetActive(parentActive);
        child.SetActive(childActive);

        Assert.Equal(childActive, child.ActiveSelf);
        Assert.Equal(childInHierarchy, child.ActiveInHierarchy);
        // The grandchild's own flag is never touched, so it stays on even where an ancestor makes
        // the object inactive.
        Assert.True(grandchild.ActiveSelf);
        Assert.Equal(childInHierarchy, grandchild.ActiveInHierarchy);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_enabled_components_of_its_subtree_and_reactivating_enables_them_again()
    {
        GameObject parent = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            parent = scene.Recorded(_calls, "Parent");
            var child = scene.Recorded(_calls, "Child", parent);
            // A second component on the Child object, switched off itself. It must stay out of
            // both the disable and the enable lists, because activity changes reach only enabled
            // components.
            child.Record(_calls, "ChildOff", enabled: false);
        });
        engine.Frame(0.016f);
        _calls.Clear();

        parent.SetActive(false);
        Assert.Equal(["Parent.OnDisable", "Child.OnDisable"], _calls.Take());
        // A frame with the subtree inactive must bring no Update or LateUpdate.
        engine.Frame(0.016f);
        Assert.Empty(_calls.Take());

        parent.SetActive(true);
        Assert.Equal(["Parent.OnEnable", "Child.OnEnable"], _calls.Take());
        engine.Frame(0.016f);
        // All Update calls come before the first LateUpdate. Start is absent because it already
        // ran in the frame before the log was cleared.
        Assert.Equal(["Parent.Update", "Child.Update", "Parent.LateUpdate", "Child.LateUpdate"], _calls.Take());
    }

    [Fact]
    public void A_child_with_its_own_flag_off_stays_inactive_when_its_parent_is_reactivated()
    {
        GameObject parent = null!, child = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            parent = scene.Recorded(_calls, "Parent");
            child = scene.Recorded(_calls, "Child", parent);
        });
        // The child is switched off first, so reactivating the parent would wake it if that call
        // reset the flags below.
        child.SetActive(false);
        parent.SetActive(false);
        _calls.Clear();

        parent.SetActive(true);
        engine.Frame(0.016f);

        Assert.DoesNotContain(_calls.Calls, c => c.StartsWith("Child.", StringComparison.Ordinal));
        Assert.False(child.ActiveInHierarchy);
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void Components_of_an_object_inactive_at_load_wake_only_when_it_first_becomes_active()
    {
        GameObject hidden = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            // Recorded switches the object off before adding the component, so the component never
            // sees an active object. HiddenChild has its own flag on and is held back only by its
            // parent.
            hidden = scene.Recorded(_calls, "Hidden", active: false);
            scene.Recorded(_calls, "HiddenChild", hidden);
        });
        engine.Frames(2);
        Assert.Empty(_calls.Take());

        hidden.SetActive(true);
        // Each object is woken and enabled before its child is reached; the Start calls come only
        // with the next frame.
        Assert.Equal(["Hidden.Awake", "Hidden.OnEnable", "HiddenChild.Awake", "HiddenChild.OnEnable"], _calls.Take());
        engine.Frame(0.016f);
        Assert.Equal(["Hidden.Start", "HiddenChild.Start", "Hidden.Update", "HiddenChild.Update", "Hidden.LateUpdate", "HiddenChild.LateUpdate"], _calls.Take());

        hidden.SetActive(false);
        hidden.SetActive(true);
        // A second activation repeats OnEnable but not Awake, which runs once for each component.
        Assert.Equal(["Hidden.OnDisable", "HiddenChild.OnDisable", "Hidden.OnEnable", "HiddenChild.OnEnable"], _calls.Take());
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_of_a_running_scene_wakes_when_the_object_becomes_active()
    {
        // The scene starts empty so that the object and component below are added while it is
        // running, not during its build.
        var engine = SceneBuilding.StartEngine(_ => { });
        var scene = engine.ActiveScene();
        var parent = scene.CreateObject("Parent");
        parent.SetActive(false);
        // Obj's own flag stays on; only its parent keeps the new component asleep.
        var obj = scene.CreateObject("Obj", parent);

        obj.Record(_calls, "Late");
        engine.Frame(0.016f);
        Assert.Empty(_calls.Take());

        parent.SetActive(true);
        Assert.Equal(["Late.Awake", "Late.OnEnable"], _calls.Take());
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_disables_it_and_moving_it_back_enables_it()
    {
        GameObject hiddenParent = null!, obj = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            hiddenParent = scene.CreateObject("HiddenParent");
            hiddenParent.SetActive(false);
            obj = scene.Recorded(_calls, "Obj");
        });
        _calls.Clear();

        // Moving counts as a change of activity: the callback arrives within SetParent, without a
        // frame, although Obj's own flag has not changed.
        obj.SetParent(hiddenParent);
        Assert.Equal(["Obj.OnDisable"], _calls.Take());
        Assert.False(obj.ActiveInHierarchy);

        obj.SetParent(null);
        Assert.Equal(["Obj.OnEnable"], _calls.Take());
        Assert.True(obj.ActiveInHierarchy);
        // A null parent makes the object a root again, placed last among the roots.
        Assert.Same(obj, engine.ActiveScene().RootObjects[^1]);
    }

    [Fact]
    public void An_object_that_deactivates_itself_while_waking_leaves_its_other_components_asleep_until_it_is_active()
    {
        GameObject obj = null!;
        SceneBuilding.StartEngine(scene =>
        {
            obj = scene.CreateObject("Obj");
            // Reaction is set after the component was added. That is early enough only because
            // components wake after the build has finished, not while it runs.
            obj.Record(_calls, "First").Reaction = (self, callback) =>
            {
                if (callback == "Awake")
                    self.GameObject.SetActive(false);
            };
            obj.Record(_calls, "Second");
        });
        // First switches the object off in its Awake, so its own OnEnable is held back and Second
        // does not wake at all.
        Assert.Equal(["First.Awake"], _calls.Take());

        obj.SetActive(true);
        // First continues with OnEnable and is not woken again, while Second goes through both
        // steps.
        Assert.Equal(["First.OnEnable", "Second.Awake", "Second.OnEnable"], _calls.Take());
    }
}
