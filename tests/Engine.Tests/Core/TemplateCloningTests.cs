/*
 * Checks what Instantiate copies and when the copy comes to life. Templates are mostly built
 * outside any scene, so they never wake, and calls in the shared _calls come from the clones. The
 * tests cover references, which are redirected inside the copied tree and kept outside it, then
 * injection and waking order, and last the active and enabled flags.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class TemplateCloningTests
{
    private readonly CallLog _calls = new();

    [Fact]
    public void References_inside_the_template_point_to_the_clone_and_references_outside_are_kept()
    {
        var engine = SceneBuilding.StartEngine(_ => { });
        var scene = engine.ActiveScene();
        var outside = scene.CreateObject("Outside");
        var outsideMark = outside.AddComponent<MarkedComponent>();

        var template = new GameObject("Row") { Tag = "Unbreaking" };
        var label = template.CreateChild("Label");
        var labelMark = label.AddComponent<MarkedComponent>();
        var link = template.AddComponent<LinkedComponent>(c =>
        {
            c.Target = label;
            c.TargetTransform = label.Transform;
            c.Marked = labelMark;
            // Both collections mix an inner and an outer mark, so each element has to be decided
            // on its own. Slots adds a null, which must keep its place.
            c.Parts = [labelMark, outsideMark];
            c.Slots = [labelMark, null, outsideMark];
            c.Number = 7;
            c.NotSaved = 3;
        });

        var clone = scene.Instantiate(template);
        var cloneLink = clone.GetComponent<LinkedComponent>()!;
        var cloneLabel = clone.FindChild("Label")!;
        var cloneMark = cloneLabel.GetComponent<MarkedComponent>()!;

        Assert.NotSame(template, clone);
        Assert.Equal("Unbreaking", clone.Tag);
        Assert.Same(cloneLabel, cloneLink.Target);
        Assert.Same(cloneLabel.Transform, cloneLink.TargetTransform);
        Assert.Same(cloneMark, cloneLink.Marked);
        Assert.Equal<Component>([cloneMark, outsideMark], cloneLink.Parts);
        Assert.Equal<Component?>([cloneMark, null, outsideMark], cloneLink.Slots);
        Assert.Equal(7, cloneLink.Number);
        // The template holds 3, but the clone shows the default of 0, so this field is not carried
        // over, unlike Number.
        Assert.Equal(0, cloneLink.NotSaved);
        // The clone needs a list of its own; redirecting elements in a shared one would change the
        // template, which the next two checks rule out.
        Assert.NotSame(link.Parts, cloneLink.Parts);
        Assert.Same(labelMark, link.Marked);
        Assert.Equal<Component>([labelMark, outsideMark], link.Parts);
    }

    [Fact]
    public void A_clone_joins_the_scene_where_it_is_placed_and_is_injected_before_anything_of_it_wakes()
    {
        var engine = SceneBuilding.StartEngine(_ => { });
        var scene = engine.ActiveScene();
        // Must be set before Instantiate, which is when the clone's components are injected.
        scene.Injector = new RecordingInjector(_calls);
        var parent = scene.CreateObject("Parent");
        var template = new GameObject("Template");
        template.Record(_calls, "Root");
        template.CreateChild("Child").Record(_calls, "Child");

        var clone = scene.Instantiate(template, parent);

        // Injection covers the whole tree before the first Awake, so a waking component can rely
        // on its children being injected too.
        Assert.Equal(["Root.Inject", "Child.Inject", "Root.Awake", "Root.OnEnable", "Child.Awake", "Child.OnEnable"], _calls.Take());
        Assert.Same(scene, clone.Scene);
        Assert.Same(parent, clone.Parent);
        Assert.Same(scene, clone.Children[0].Scene);
        Assert.Null(template.Scene);
        engine.Frame(0.016f);
        Assert.Equal(["Root.Start", "Child.Start", "Root.Update", "Child.Update", "Root.LateUpdate", "Child.LateUpdate"], _calls.Take());
    }

    [Fact]
    public void Clones_keep_the_activity_and_enabled_flags_of_the_template()
    {
        var engine = SceneBuilding.StartEngine(_ => { });
        var scene = engine.ActiveScene();
        var template = new GameObject("Template");
        template.Record(_calls, "Off", enabled: false);
        var hidden = template.CreateChild("Hidden");
        hidden.Record(_calls, "Hidden");
        hidden.SetActive(false);

        var clone = scene.Instantiate(template);

        // A disabled component on an active object still wakes but is not enabled, while one on an
        // inactive object does not even wake.
        Assert.Equal(["Off.Awake"], _calls.Take());
        Assert.False(clone.GetComponent<RecordingComponent>()!.Enabled);
        Assert.False(clone.FindChild("Hidden")!.ActiveSelf);

        // The Awake held back so far comes with the first activation, followed at once by
        // OnEnable.
        clone.FindChild("Hidden")!.SetActive(true);
        Assert.Equal(["Hidden.Awake", "Hidden.OnEnable"], _calls.Take());
    }

    [Fact]
    public void An_inactive_object_of_the_scene_can_serve_as_template_and_is_left_untouched()
    {
        GameObject template = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            template = scene.Recorded(_calls, "Entry", active: false);
        });
        var scene = engine.ActiveScene();

        var clone = scene.Instantiate(template);
        // The clone takes over the template's inactive flag, so it has to be activated before it
        // can run.
        clone.SetActive(true);
        engine.Frame(0.016f);

        // Template and clone share the label "Entry", so a single set of calls proves that only
        // one of them ran.
        Assert.Equal(["Entry.Awake", "Entry.OnEnable", "Entry.Start", "Entry.Update", "Entry.LateUpdate"], _calls.Take());
        Assert.False(template.ActiveSelf);
        // With no parent given, the clone becomes a second root beside the template.
        Assert.Equal(2, scene.RootObjects.Count);
    }
}
