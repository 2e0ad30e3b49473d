/*
 * Checks the order and reach of component searches over a fixed tree of labelled objects. A search
 * goes through the roots in sibling order and each one depth first, matches by interface, and
 * leaves out inactive branches unless asked to include them. Each test builds its own tree, so
 * moving or destroying parts of it affects no other test.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class HierarchySearchTests
{
    private static GameObject Marked(Scene scene, string name, GameObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        // The label repeats the object's name, so a list of labels shows the order in which
        // objects were visited.
        obj.AddComponent<MarkedComponent>(c => c.Label = name);
        return obj;
    }

    private static List<string> Labels(IEnumerable<IMarked> found) => found.Select(m => m.Label).ToList();

    /// <summary>R1 (R1a (R1a1), R1b), R2 (inactive R2x (R2x1)), R3 inactive; R1b also carries a second kind.</summary>
    private static Scene BuildTree()
    {
        Scene built = null!;
        // The build delegate has run by the time StartEngine returns, so built is set and the
        // scene is already running.
        SceneBuilding.StartEngine(scene =>
        {
            var r1 = Marked(scene, "R1");
            var r1a = Marked(scene, "R1a", r1);
            Marked(scene, "R1a1", r1a);
            // Marked returns the object, so the second component lands on R1b itself and is found
            // straight after the first one.
            Marked(scene, "R1b", r1).AddComponent<OtherMarkedComponent>(c => c.Label = "R1b-other");
            var r2 = Marked(scene, "R2");
            var r2x = Marked(scene, "R2x", r2);
            r2x.SetActive(false);
            Marked(scene, "R2x1", r2x);
            Marked(scene, "R3").SetActive(false);
            built = scene;
        });
        return built;
    }

    [Theory]
    [InlineData(false, "R1 R1a R1a1 R1b R1b-other R2")]
    [InlineData(true, "R1 R1a R1a1 R1b R1b-other R2 R2x R2x1 R3")]
    public void The_scene_wide_search_walks_roots_in_scene_order_each_depth_first(bool includeInactive, string expected)
    {
        var scene = BuildTree();

        Assert.Equal(expected.Split(' '), Labels(scene.FindComponents<IMarked>(includeInactive)));
        Assert.Equal(expected.Split(' ')[0], scene.FindComponent<IMarked>(includeInactive)!.Label);
    }

    [Fact]
    public void Sibling_order_changes_are_followed_by_the_search()
    {
        var scene = BuildTree();
        var r1 = scene.FindRoot("R1")!;

        // Both levels are reordered: R1b goes ahead of R1a, taking its two components along, and
        // R2 goes ahead of R1.
        r1.FindChild("R1b")!.SetSiblingIndex(0);
        scene.FindRoot("R2")!.SetSiblingIndex(0);

        Assert.Equal(["R2", "R1", "R1b", "R1b-other", "R1a", "R1a1"], Labels(scene.FindComponents<IMarked>()));
    }

    [Fact]
    public void Destroyed_objects_and_components_drop_out_of_searches_before_the_frame_ends()
    {
        var scene = BuildTree();

        // No frame runs between these calls and the search. R1a takes R1a1 with it and R2x takes
        // R2x1, while R1b loses one component and stays.
        scene.FindRoot("R1")!.FindChild("R1a")!.Destroy();
        scene.FindRoot("R1")!.FindChild("R1b")!.GetComponent<OtherMarkedComponent>()!.Destroy();
        scene.FindRoot("R2")!.FindChild("R2x")!.Destroy();

        // Inactive objects are included, so R2x is missing because it was destroyed and not
        // because it was off.
        Assert.Equal(["R1", "R1b", "R2", "R3"], Labels(scene.FindComponents<IMarked>(includeInactive: true)));
        Assert.Null(scene.FindRoot("R1")!.FindChild("R1a"));
    }

    [Fact]
    public void The_search_below_an_object_starts_with_the_object_and_skips_inactive_children_unless_asked()
    {
        var r2 = BuildTree().FindRoot("R2")!;

        // R2 itself comes first although the method's name speaks of children.
        Assert.Equal(["R2"], Labels(r2.GetComponentsInChildren<IMarked>()));
        Assert.Equal(["R2", "R2x", "R2x1"], Labels(r2.GetComponentsInChildren<IMarked>(includeInactive: true)));
    }

    [Theory]
    [InlineData("Unbreaking", "Unbreaking", true)]
    [InlineData("Unbreaking", "unbreaking", false)]
    [InlineData(GameObject.Untagged, "Untagged", true)]
    [InlineData("MainCamera", "Main", false)]
    public void Tags_compare_exactly(string tag, string asked, bool matches)
    {
        var obj = new GameObject("Obj");
        // The Untagged row leaves the tag alone and so checks the value a new object starts with.
        // The other rows rule out ignoring case and matching a prefix, such as "Main" for
        // "MainCamera".
        if (tag != GameObject.Untagged)
            obj.Tag = tag;

        Assert.Equal(matches, obj.CompareTag(asked));
    }
}
