/*
 * Covers the check for missing references on three paths: a direct start, an asynchronous load and
 * the cloning of a template. AddWired and AddWiredTo build the same pair of components, a
 * MarkedComponent as target and a WiredComponent that may or may not point to it. The shared
 * _calls then tells whether anything woke, since a failed check must come before the first Awake.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

/// <summary>The serialized references a scene object needs are checked once, when its scene is built or its template
/// cloned, and a missing one is named by the object's path, the component and the field.</summary>
public sealed class RequiredReferenceTests
{
    private readonly CallLog _calls = new();

    /// <summary>
    /// Puts the pair on Canvas/Panel, one level down, so that the error has a real path to report.
    /// With required false the field stays null and the build must fail; with optional false it
    /// must still pass.
    /// </summary>
    private GameObject AddWired(Scene scene, bool required, bool optional)
    {
        var canvas = scene.CreateObject("Canvas");
        var panel = scene.CreateObject("Panel", canvas);
        var mark = panel.AddComponent<MarkedComponent>();
        panel.AddComponent<WiredComponent>(c =>
        {
            c.Calls = _calls;
            c.Label = "Wired";
            if (required)
                c.Required = mark;
            if (optional)
                c.Optional = mark;
        });
        return panel;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_scene_whose_required_references_are_set_is_built_and_wakes(bool required, bool optional)
    {
        var engine = SceneBuilding.StartEngine(scene => AddWired(scene, required, optional));

        Assert.Equal(["Awake", "OnEnable"], _calls.Of("Wired"));
        Assert.Equal("Test", engine.ActiveScene().Name);
    }

    [Fact]
    public void A_scene_missing_a_required_reference_fails_to_build_naming_the_object_and_the_field_and_nothing_wakes()
    {
        var engine = SceneBuilding.NewEngine();
        engine.Scenes.Register(new CodeScene(0, "Test", scene => AddWired(scene, required: false, optional: true)));

        // A direct start wraps the failure: the caller sees an InvalidOperationException and finds
        // the missing reference in its InnerException.
        var failure = Assert.Throws<InvalidOperationException>(() => engine.Start(0));

        var missing = Assert.IsType<MissingReferenceException>(failure.InnerException);
        Assert.Contains("'Canvas/Panel'", missing.Message);
        Assert.Contains("WiredComponent._required", missing.Message);
        Assert.Contains(nameof(MarkedComponent), missing.Message);
        Assert.Empty(_calls.Calls);
    }

    [Fact]
    public void An_asynchronous_load_missing_a_required_reference_fails_and_leaves_the_old_scene_running()
    {
        var engine = SceneBuilding.NewEngine();
        engine.Scenes.Register(new CodeScene(0, "Menu", scene => scene.Recorded(_calls, "MenuObj")));
        engine.Scenes.Register(new CodeScene(1, "Game", scene => AddWired(scene, required: false, optional: false)));
        engine.Start(0);

        var load = engine.Scenes.LoadSceneAsync(1);
        // The frames drive the load to its end. Nothing is thrown out of them; the failure is left
        // on the load handle.
        engine.Frames(5);

        Assert.True(load.IsDone);
        // Unlike a direct start, the handle holds the MissingReferenceException itself, without a
        // wrapper.
        Assert.IsType<MissingReferenceException>(load.Error);
        Assert.Contains("WiredComponent._required", load.Error.Message);
        Assert.Equal("Menu", engine.ActiveScene().Name);
        Assert.Empty(_calls.Of("Wired"));
        Assert.DoesNotContain("MenuObj.OnDestroy", _calls.Calls);
    }

    [Fact]
    public void A_clone_is_checked_when_it_is_made_and_a_reference_inside_its_template_counts_as_set()
    {
        var engine = SceneBuilding.StartEngine(_ => { });
        var scene = engine.ActiveScene();
        var parent = scene.CreateObject("Screens");

        // Both templates are built outside any scene, so setting them up wakes nothing and the
        // incomplete one raises no error until it is instantiated.
        var wiredTemplate = new GameObject("Row");
        AddWiredTo(wiredTemplate.CreateChild("Label"), wire: true);
        var unwiredTemplate = new GameObject("Row");
        AddWiredTo(unwiredTemplate.CreateChild("Label"), wire: false);

        var clone = scene.Instantiate(wiredTemplate, parent);
        var wired = clone.GetComponentInChildren<WiredComponent>()!;
        // The reference must lead to the mark on the clone's own Label, not to the one on the
        // template.
        Assert.Same(clone.FindChild("Label")!.GetComponent<MarkedComponent>(), wired.Required);
        // The label before the dot is cut off, so "Clone.Awake" is compared as "Awake".
        Assert.Equal(["Awake", "OnEnable"], _calls.Take().Select(c => c.Split('.')[1]));

        var missing = Assert.Throws<MissingReferenceException>(() => scene.Instantiate(unwiredTemplate, parent));
        // The quoted path begins at Row, not at Screens, although a parent was passed in.
        Assert.Contains("'Row/Label'", missing.Message);
        Assert.Contains("WiredComponent._required", missing.Message);
        Assert.Empty(_calls.Calls);
        // The one child is the successful clone; the rejected one must not stay behind under the
        // parent.
        Assert.Single(parent.Children);
    }

    private void AddWiredTo(GameObject obj, bool wire)
    {
        var mark = obj.AddComponent<MarkedComponent>();
        obj.AddComponent<WiredComponent>(c =>
        {
            c.Calls = _calls;
            c.Label = "Clone";
            if (wire)
                c.Required = mark;
        });
    }
}
