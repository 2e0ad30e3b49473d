/*
 * Follows the star counter from the running clock to the two places that display it: the button on
 * the main menu and the description in the guides. The tests let time pass through engine frames,
 * tap the stars button and check that the guides open with the right section active and the stars
 * unfolded.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Quorvale.UI.Guides;
using Quorvale.UI.MainMenu;

namespace Quorvale.Tests.Ui.MainMenu;

[Collection("World statics")]
public sealed class StarsViewTests
{
    /// <summary>
    /// The counter lives in the persistent scene's context, not in the menu scene's.
    /// </summary>
    private static CurrencyContainer Counter(MenuWorld world) =>
        ((CompositionContext)world.Engine.PersistentScene.Context!).Resolve<CurrencyContainer>();

    private static string Count(MenuWorld world) => world.Find<StarsView>().GameObject.FindChild("Count")!.GetComponent<TextLabel>()!.Text;

    [Fact]
    public void The_count_follows_the_minutes_and_the_button_opens_the_guides_at_the_unfolded_stars()
    {
        using var world = new MenuWorld().Start();
        Assert.Equal("0", Count(world));
        Assert.Equal("1.0.0 (beta)", world.Find<GameVersionText>().Label!.Text);

        // One long frame of 60 seconds adds exactly one minute, taking the count from 0 to 1.
        world.Engine.Frame(60f);
        Assert.Equal("1", Count(world));

        world.Tap(world.Find<StarsView>());
        world.Settle();

        var guides = world.Guides;
        Assert.Same(guides.GetComponent<Layout>(), world.MainSwitcher.Current);
        var description = world.Find<GuidesCurrencyStarsDesc>();
        Assert.True(description.GameObject.ActiveInHierarchy, "the stars subsection is unfolded");
        var stars = description.GameObject.GetComponentInParent<GuidesSubsectionView>()!;
        Assert.True(stars.IsShowed);
        var section = guides.GameObject.GetComponentsInChildren<GuideSectionButtonView>(includeInactive: true).Single(b => b.IsActive);
        Assert.Same(section.Section, guides.Sections!.Current);
        Assert.EndsWith(": 1", description.GetComponent<TextLabel>()!.Text);

        // The description is already open here, so it has to follow the counter live, not just
        // when it is shown.
        world.Engine.Frame(60f);
        Assert.EndsWith(": 2", description.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Opening_the_stars_again_keeps_them_unfolded()
    {
        using var world = new MenuWorld().Start();
        world.Tap(world.Find<StarsView>());
        world.Settle();
        world.PressBack();
        world.Settle();

        // The subsection was left unfolded by the first visit; a button that merely toggled it
        // would fold it now.
        world.Tap(world.Find<StarsView>());
        world.Settle();

        Assert.True(world.Find<GuidesCurrencyStarsDesc>().GameObject.ActiveInHierarchy);
        // Compared with the counter itself, as the expected number depends on the time the frames
        // above have used up.
        Assert.Equal(Counter(world).InGameMinutes.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture), Count(world));
    }
}
