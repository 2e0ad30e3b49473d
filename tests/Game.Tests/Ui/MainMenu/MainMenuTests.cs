using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.MainMenu;

[Collection("World statics")]
public sealed class MainMenuTests
{
    /// <summary>
    /// Finds a button by its object's name, inactive ones included. Single throws when no button or
    /// more than one carries the name, so names must stay unique below the given view.
    /// </summary>
    private static Button ButtonOf(Component view, string name) =>
        view.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    [Fact]
    public void The_menu_scene_shows_the_main_menu_over_its_hidden_pages_and_binds_its_context()
    {
        using var world = new MenuWorld().Start();
        var switcher = world.MainSwitcher;

        Assert.Equal(["MainMenuLayout", "LoadGameLayout", "SettingsLayout", "GuidesLayout"], switcher.Layouts.Select(l => l.GameObject.Name));
        Assert.Same(world.MainMenu.GameObject, switcher.Current!.GameObject);
        Assert.Equal([true, false, false, false], switcher.Layouts.Select(l => l.IsActive));
        // The context must hand out the very component that stands in the scene, not a second
        // instance.
        Assert.Same(world.Find<OverlayOpener>(), world.Resolve<OverlayOpener>());
        Assert.NotNull(world.Resolve<UIFactory>());
        var theme = world.Resolve<ThemeConfig>();
        Assert.Equal(ThemeAssets.GrayActive, theme.Selections[SelectionType.Inverted]!.Active);
        Assert.Equal(["New game", "Load game", "Settings", "Quit"],
            world.MainMenu.GameObject.FindChild("Panel")!.FindChild("Buttons")!.GetComponentsInChildren<TextLabel>().Select(l => l.Text));
    }

    [Fact]
    public void The_new_game_button_clears_the_running_game_and_loads_the_game_scene()
    {
        using var world = new MenuWorld().Start();
        // Filled in after Start, because the MenuWorld constructor sets both statics to null. The
        // nulls asserted below can therefore come from the button alone.
        Global.Game = new GameModel("Earlier.qvl", MenuWorld.Header());
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "earlier", startDate = "00:00, 01.01.1934", stepsInDay = 4 });

        world.Tap(ButtonOf(world.MainMenu, "NewGame"));

        Assert.Null(Global.Game);
        Assert.Null(Global.Scenario);
        Assert.Equal(1, world.ClickSounds);
        // Loading spans many frames, so the limit is raised from the default 200 to 600.
        world.RunUntil(() => world.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.game, "the game scene", maxFrames: 600);
    }

    [Fact]
    public void The_load_and_settings_buttons_open_their_pages_and_the_close_button_or_the_back_key_returns()
    {
        using var world = new MenuWorld().Start();
        var switcher = world.MainSwitcher;

        world.Tap(ButtonOf(world.MainMenu, "LoadGame"));
        Assert.Equal("LoadGameLayout", switcher.Current!.GameObject.Name);
        Assert.False(world.MainMenu.GameObject.ActiveSelf);
        world.PressBack();
        Assert.Same(world.MainMenu.GameObject, switcher.Current!.GameObject);

        world.Tap(ButtonOf(world.MainMenu, "Settings"));
        Assert.Equal("SettingsLayout", switcher.Current!.GameObject.Name);
        // Takes the first active button named Close, so further ones on the page would not fail
        // the lookup as they would in ButtonOf.
        world.Tap(switcher.Current.GameObject.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "Close"));
        Assert.Same(world.MainMenu.GameObject, switcher.Current!.GameObject);

        // On the main menu itself the back key leaves everything as it is.
        world.PressBack();
        Assert.Same(world.MainMenu.GameObject, switcher.Current!.GameObject);
        Assert.False(world.Platform.Lifetime.QuitRequested);
    }

    [Fact]
    public void The_quit_button_asks_the_application_to_end()
    {
        using var world = new MenuWorld().Start();

        world.Tap(ButtonOf(world.MainMenu, "Quit"));

        Assert.True(world.Platform.Lifetime.QuitRequested);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void A_social_button_opens_its_address_only_when_the_player_confirms(string answer, bool opened)
    {
        using var world = new MenuWorld().Start();
        var community = world.Find<SocialMediaOpener>();

        world.Tap(community);
        // The alert is animated, so its state is read and its buttons are tapped after the
        // animation has had time to end.
        world.Settle();

        var alert = world.Confirmation;
        Assert.True(alert.IsOpen);
        Assert.Equal("Open " + SocialMediaLinks.CommunityUrl + " in your browser?", alert.Text!.Text);
        Assert.Equal("Confirmation", alert.Header!.Text);
        // Before the player answers, nothing may have reached the browser.
        Assert.Empty(world.Urls.OpenedUrls);

        world.Tap(alert.GameObject.FindChild("Buttons")!.FindChild(answer)!.GetComponent<Button>()!);
        world.Settle();

        Assert.Equal(opened ? [SocialMediaLinks.CommunityUrl] : Array.Empty<string>(), world.Urls.OpenedUrls);
        Assert.False(alert.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_social_button_follows_the_language_and_falls_back_to_its_default_entry()
    {
        using var world = new MenuWorld().Start();
        // The settings come from the persistent scene's context, whereas world.Resolve asks the
        // active menu scene's.
        var settings = CompositionRoot.ContextOf(world.Engine.PersistentScene)!.Resolve<SettingsConfig>();
        var community = world.Find<SocialMediaOpener>();
        var defaultIcon = community.Icon!.Texture;

        // Russian has an entry of its own, so both address and icon change. French has none and
        // must bring back the default address and the same icon texture the button started with.
        settings.Language.Locale.Value = SupportedLocales.Russian;
        Assert.Equal(SocialMediaLinks.RussianCommunityUrl, community.URL);
        Assert.NotSame(defaultIcon, community.Icon.Texture);

        settings.Language.Locale.Value = SupportedLocales.French;
        Assert.Equal(SocialMediaLinks.CommunityUrl, community.URL);
        Assert.Same(defaultIcon, community.Icon.Texture);
    }

    /// <summary>
    /// The rows cover other schemes, an empty address and an https address with a space in it. That
    /// last one shows that looking at the scheme alone does not suffice.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://files.quorvale.example/")]
    [InlineData("https://quorvale.example/a b")]
    [InlineData("")]
    public void Only_plain_http_or_https_addresses_are_handed_to_the_browser(string url)
    {
        using var world = new MenuWorld().Start();
        using var log = Log.Capture();
        var opener = world.Find<SocialMediaOpener>();
        var button = opener.GetComponent<Button>()!;
        opener.SetUp(new SocialMediaData(url, null), new(), world.Confirmation, button, opener.Icon!);
        // Announces a language by hand after SetUp, so that the opener takes its address from the
        // entry just given.
        opener.OnLocalizationChanged(SupportedLocales.English);

        world.Tap(opener);
        world.Settle();
        // The question is answered with yes, so the empty list below shows a refusal that holds
        // even after the player's consent. The warning proves that the address was examined and
        // not merely lost on the way.
        world.Confirmation.Confirm();
        world.Settle();

        Assert.Empty(world.Urls.OpenedUrls);
        Assert.True(log.Contains(LogLevel.Warning, "no plain http or https address"));
    }
}
