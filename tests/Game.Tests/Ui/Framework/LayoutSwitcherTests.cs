/*
 * Tests a switcher that keeps one of its child layouts shown, along with an animated layout and
 * the game and pause layouts built on the switcher. Build makes a scene of recording layouts that
 * write to one shared list, so the order of shows and hides across layouts can be compared. Waking
 * already makes calls, so tests that look at a later switch clear the list first. Layouts that are
 * not direct children are refused with an exception.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tweening;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

public sealed class LayoutSwitcherTests
{
    private sealed class Screens
    {
        public List<string> Calls { get; } = [];
        public List<Layout> Switched { get; } = [];
        public LayoutSwitcher Switcher { get; set; } = null!;
        public RecordingLayout A { get; set; } = null!;
        public RecordingLayout B { get; set; } = null!;
        public RecordingLayout C { get; set; } = null!;
    }

    /// <summary>A switcher with children A, B (both shown at first), a plain child, C (hidden) and a layout nested
    /// under the plain child.</summary>
    private static (UiWorld World, Screens Screens) Build(string? initial)
    {
        var screens = new Screens();
        var world = new UiWorld((scene, _) =>
        {
            var root = scene.CreateObject("Screens");
            // The active state is set before the layout is added, so preparing the scene leaves no
            // entry in the call list.
            RecordingLayout Child(string name, GameObject parent, bool active)
            {
                var obj = parent.CreateChild(name);
                obj.SetActive(active);
                return obj.AddComponent<RecordingLayout>(l => l.Calls = screens.Calls);
            }
            screens.A = Child("A", root, true);
            screens.B = Child("B", root, true);
            var plain = root.CreateChild("Plain");
            Child("Nested", plain, true);
            screens.C = Child("C", root, false);
            // The switcher is added after the layouts because its callback picks the initial one
            // from A and C, which must be assigned by then. A name other than those two gives
            // null.
            screens.Switcher = root.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(initial switch
            {
                "A" => screens.A,
                "C" => screens.C,
                _ => null,
            }));
            // Subscribing while the scene is being built is early enough to catch the switch made
            // on waking.
            screens.Switcher.LayoutSwitched += screens.Switched.Add;
        });
        return (world, screens);
    }

    [Fact]
    public void Waking_takes_the_direct_layout_children_and_shows_the_initial_one()
    {
        var (world, s) = Build("C");
        using var _ = world;

        // C is listed although hidden, while Nested is left out because its parent is Plain. C was
        // already hidden, so it gets no hide call, and the others are hidden before C is shown.
        Assert.Equal(new Layout[] { s.A, s.B, s.C }, s.Switcher.Layouts);
        Assert.Equal(new[] { "hide A", "hide B", "show C" }, s.Calls);
        Assert.Same(s.C, s.Switcher.Current);
        Assert.Equal(new Layout[] { s.C }, s.Switched);
    }

    [Fact]
    public void Waking_without_an_initial_layout_hides_every_child()
    {
        var (world, s) = Build(null);
        using var _ = world;

        // C has no entry here: a child that is already hidden is not hidden again.
        Assert.Equal(new[] { "hide A", "hide B" }, s.Calls);
        Assert.Null(s.Switcher.Current);
        Assert.Empty(s.Switched);
    }

    [Fact]
    public void Switching_to_none_when_all_are_hidden_hides_nothing_and_raises_nothing()
    {
        var (world, s) = Build(null);
        using var _ = world;
        s.Calls.Clear();

        s.Switcher.SwitchTo(null);

        Assert.Empty(s.Calls);
        Assert.Null(s.Switcher.Current);
        Assert.Empty(s.Switched);
    }

    [Fact]
    public void Switching_to_the_shown_layout_hides_the_others_without_showing_it_again()
    {
        var (world, s) = Build("A");
        using var _ = world;
        // B is shown directly, past the switcher, so two layouts are visible while Current is
        // still A.
        s.B.Show();
        s.Calls.Clear();
        s.Switched.Clear();

        s.Switcher.SwitchTo(s.A);

        Assert.Equal(new[] { "hide B" }, s.Calls);
        Assert.True(s.A.IsActive);
        Assert.Same(s.A, s.Switcher.Current);
        // The event is raised even though the current layout stays the same, so listeners must
        // accept a repeat.
        Assert.Equal(new Layout[] { s.A }, s.Switched);
    }

    [Fact]
    public void A_layout_of_another_switcher_is_refused_with_its_name_and_nothing_changes()
    {
        var (world, s) = Build("A");
        using var _ = world;
        var other = world.Scene.CreateObject("Elsewhere").AddComponent<RecordingLayout>();
        s.Calls.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => s.Switcher.SwitchTo(other));

        // The switcher's object is named "Screens" and the message adds an "s" to it, hence the
        // double letter. The empty call list below shows that the check comes before any hiding.
        Assert.Equal("Elsewhere not founded among children of Screenss LayoutSwitcher", error.Message);
        Assert.Empty(s.Calls);
        Assert.True(s.A.IsActive);
        Assert.Same(s.A, s.Switcher.Current);
    }

    [Fact]
    public void A_child_shown_under_a_hidden_parent_counts_as_active_and_is_hidden()
    {
        var (world, s) = Build("A");
        using var _ = world;
        // With the parent off, A and B are inactive in the hierarchy though each is still switched
        // on itself. Closing must go by the layout's own state, or both would reappear once the
        // parent is shown again.
        s.Switcher.GameObject.SetActive(false);
        s.B.Show();
        s.Calls.Clear();

        s.Switcher.CloseAllLayout(null);

        Assert.False(s.B.GameObject.ActiveInHierarchy);
        Assert.Equal(new[] { "hide A", "hide B" }, s.Calls);
    }

    [Fact]
    public void An_initial_layout_that_is_not_a_child_fails_the_switcher_wake()
    {
        // The failure on waking is reported to the log and does not reach the test as an
        // exception, so capturing starts before the world is built.
        using var log = Log.Capture();
        using var world = new UiWorld((scene, _) =>
        {
            var stranger = scene.CreateObject("Stranger").AddComponent<SimpleLayout>();
            var root = scene.CreateObject("Screens");
            root.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(stranger));
        });

        Assert.Contains(log.Entries, e => e.ToString().Contains("Stranger not founded among children of Screenss LayoutSwitcher"));
    }

    [Fact]
    public void An_animated_layout_plays_its_clip_from_the_start_each_time_it_is_shown()
    {
        using var world = new UiWorld();
        var obj = world.Scene.CreateObject("Panel");
        var animation = obj.AddComponent<SimpleAnimation>(a =>
        {
            // Automatic play is off so that it is the layout that starts the clip.
            a.PlayAutomatically = false;
            a.Clip = new AnimationClip("slide", 1f).SetCurve("localPosition.x", new Keyframe(0f, -100f), new Keyframe(1f, 0f));
        });
        var layout = obj.AddComponent<SingleAnimationLayout>();
        layout.Show();
        // Frames move the clip away from its start; without them the checks for time 0 and
        // position -100 would pass even if nothing was rewound.
        world.Frame(60);
        layout.Hide();
        Assert.False(animation.IsPlaying);

        layout.Show();

        Assert.True(animation.IsPlaying);
        Assert.Equal(0f, animation.PlaybackTime);
        // No frame has run since Show, so the first keyframe must be applied at once.
        Assert.Equal(-100f, obj.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_game_scene_switches_between_its_game_and_pause_layouts_through_one_switcher()
    {
        var (world, s) = Build("A");
        using var _ = world;
        // Both layouts are children of the switcher, which would otherwise refuse them. A starts
        // shown and C hidden, so each call below makes a real change.
        IGameLayouts layouts = new SwitchedGameLayouts(s.Switcher, pauseLayout: s.C, gameLayout: s.A);

        layouts.ShowPauseLayout();
        Assert.Same(s.C, s.Switcher.Current);
        Assert.False(s.A.IsActive);

        layouts.ShowGameLayout();
        Assert.Same(s.A, s.Switcher.Current);
        Assert.False(s.C.IsActive);
    }
}
