/*
 * Runs the guides page inside the real menu, taps its buttons and checks which section is shown
 * and how a subsection folds. Both tests begin with OpenGuides, which starts a MenuWorld, switches
 * to the guides layout and returns the world, the page and its section buttons. The caller owns
 * that world and must dispose it, because disposal shuts the engine down and resets the Global
 * statics.
 */
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI;
using Quorvale.UI.Guides;

namespace Quorvale.Tests.Ui.MainMenu;

/// <summary>
/// Starting a MenuWorld rewrites Global.Game and Global.Scenario, so the shared collection makes
/// xUnit run these classes one after another.
/// </summary>
[Collection("World statics")]
public sealed class GuidesTests
{
    private static (MenuWorld World, GuidesView Guides, List<GuideSectionButtonView> Buttons) OpenGuides()
    {
        var world = new MenuWorld().Start();
        var guides = world.Guides;
        world.MainSwitcher.SwitchTo(guides.GetComponent<Layout>());
        world.Frame(2);
        var buttons = guides.GameObject.GetComponentsInChildren<GuideSectionButtonView>(includeInactive: true);
        return (world, guides, buttons);
    }

    [Fact]
    public void The_section_buttons_show_their_section_in_the_scroll_view_and_light_up_only_its_button()
    {
        var (world, guides, buttons) = OpenGuides();
        using var _ = world;
        var theme = world.Resolve<ThemeConfig>().Selections[SelectionType.Inverted]!;
        Assert.Equal(GuideContent.Sections.Count, buttons.Count);
        Assert.Same(buttons[0].Section, guides.Sections!.Current);
        Assert.Equal([true, false, false, false], buttons.Select(b => b.IsActive));

        world.Tap(buttons[2]);
        // The second tap hits the button already selected: it must leave the section open instead
        // of toggling it off.
        world.Tap(buttons[2]);

        Assert.Same(buttons[2].Section, guides.Sections.Current);
        Assert.True(buttons[2].Section!.IsActive);
        Assert.False(buttons[0].Section!.IsActive);
        Assert.Equal([false, false, true, false], buttons.Select(b => b.IsActive));
        Assert.Same(buttons[2].Section!.GetComponent<RectTransform>(), guides.ScrollRect!.Content);
        Assert.Equal(theme.Active, buttons[2].GetComponent<RoundedPanel>()!.Color);
        Assert.Equal(theme.Inactive, buttons[0].GetComponent<RoundedPanel>()!.Color);
    }

    [Fact]
    public void A_subsection_opens_to_its_text_and_closes_to_its_header_and_starts_closed_at_every_showing()
    {
        var (world, guides, _) = OpenGuides();
        using var __ = world;
        var subsection = guides.Sections!.Current!.GameObject.GetComponentInChildren<GuidesSubsectionView>()!;
        var element = subsection.GetComponent<LayoutElement>()!;
        var toggle = subsection.GameObject.FindChild("Header")!.GetComponent<Button>()!;
        Assert.False(subsection.IsShowed);
        Assert.Equal(GuidesTemplate.HeaderHeight, element.MinHeight);
        Assert.False(subsection.Content!.GameObject.ActiveSelf);

        world.Tap(toggle);
        Assert.True(subsection.IsShowed);
        Assert.True(subsection.Content.GameObject.ActiveSelf);
        Assert.Equal(GuidesTemplate.HeaderHeight + subsection.Content.Rect.Height, element.MinHeight);
        Assert.True(subsection.Content.Rect.Height > 60f, "the text of an open subsection takes some lines");
        // The new minimum height reaches the rectangle in the layout pass of the next frame, hence
        // the frame before measuring.
        world.Frame();
        Assert.Equal(element.MinHeight, subsection.GetComponent<RectTransform>()!.Rect.Height, 0.5f);

        world.Tap(toggle);
        Assert.False(subsection.IsShowed);
        Assert.Equal(GuidesTemplate.HeaderHeight, element.MinHeight);

        // Unfolded once more, so that the page is left with the subsection open. No frame runs
        // after the return, so the folding has to happen within the switch itself.
        world.Tap(toggle);
        world.MainSwitcher.SwitchTo(world.MainSwitcher.Layouts[0]);
        world.MainSwitcher.SwitchTo(guides.GetComponent<Layout>());
        Assert.False(subsection.IsShowed);
        Assert.Equal(GuidesTemplate.HeaderHeight, element.MinHeight);
    }
}
