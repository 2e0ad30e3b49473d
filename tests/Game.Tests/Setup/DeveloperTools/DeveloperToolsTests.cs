/*
 * Drives the developer tools inside a running game session: mouse and key shortcuts over the map,
 * the buttons of the panel and the free camera. Each test creates a GameSession, starts a game
 * with Play and then either feeds input and advances frames or calls the analyzer directly. Input
 * takes effect only when a frame runs, so every simulated click or key is followed by Frame before
 * the world is checked. The world is held in shared statics, which is why the class sits in the
 * "World statics" collection.
 */
using System.Numerics;
using Assets.Scripts.Conscipts;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Core;
using Quorvale.Exceptions;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Setup.DeveloperTools;
using Quorvale.Tests.Setup.GameScene;

namespace Quorvale.Tests.Setup.DeveloperTools;

/// <summary>The developer tools in a game in play: present only in the developer composition of the game scene, and
/// acting on the running world.</summary>
[Collection("World statics")]
public sealed class DeveloperToolsTests
{
    /// <summary>
    /// Chooses the owner of a province that can be tapped as the player's country and presses Play
    /// on the start screen. The returned country is the player in the tests, and the tools need
    /// this running game to act on.
    /// </summary>
    private static Country Play(GameSession session)
    {
        session.StartNewGame();
        var country = session.TappableProvince().Country;
        session.Find<CountryChanger>().Change(country);
        session.StartScreen.Starter.PlayButton.Click();
        session.Frame(2);
        return country;
    }

    private static CountrySystem Countries(GameSession session) => session.Game.Resolve<CountrySystem>();

    /// <summary>An infantry division conscripted and trained at once in one of the country's cities.</summary>
    private static Division SpawnDivision(GameSession session, Country country)
    {
        // Conscription takes its soldiers from the city, so the city is picked by ConscriptingCity
        // first. The conscript must be deleted by hand below, since the factory is called directly
        // and the training time is skipped.
        var conscript = session.Game.Resolve<ConscriptSystem>().Conscipt(ConscriptingCity(session, country), Infantry(session));
        var division = session.Game.Resolve<DivisionFactory>().Conscript(conscript);
        // As the conscription handler does once a conscript is trained.
        conscript.Delete(session.Game.Resolve<CitySystem>());
        return division;
    }

    private static DivisionTemplate Infantry(GameSession session) => session.Game.Resolve<TemplateSystem>().divisions[EditorAnalyzer.Infantry];

    // A city with soldiers enough for an infantry division, the country's stock filled up for it.
    private static City ConscriptingCity(GameSession session, Country country)
    {
        // The large stock keeps ammunition from being the limit, so only the soldiers decide which
        // city fits. It stays in the country's depot afterwards. First throws if no city has
        // enough soldiers.
        country.depot.ammunition[EditorAnalyzer.Infantry].Count = 1_000_000f;
        return country.Cities.First(c => c.Demography.FreeSoldiers.Value >= Infantry(session).Soldiers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tools_are_in_the_game_scene_only_in_developer_mode_and_only_then_a_middle_click_annexes(bool developerMode)
    {
        using var session = new GameSession(developerMode);
        var player = Play(session);
        // Must differ from the player's country, as a click on the player's own land does not
        // annex.
        var foreign = session.TappableProvince(p => !Country.Compare(p.Country, player)).Country;

        var point = session.ScreenPointOf(session.TappableProvince(p => Country.Compare(p.Country, foreign)).Coordinate);
        session.Input.MoveTo(point.X, point.Y).ClickMiddle();
        session.Frame(2);

        // One expectation serves both cases: with the tools the foreign country is gone from the
        // list, without them it is still there.
        Assert.Equal(developerMode, !Countries(session).Countries.ContainsKey(foreign.ID));
        // Inactive objects are searched too, so tools that were merely hidden outside developer
        // mode would still fail the test.
        Assert.Equal(developerMode, session.ActiveScene.FindComponent<EditorAnalyzer>(includeInactive: true) is not null);
        Assert.Equal(developerMode, session.ActiveScene.FindComponent<EditorTestClass>(includeInactive: true) is not null);
        Assert.Equal(developerMode, session.ActiveScene.FindComponent<EditorCameraMove>(includeInactive: true) is not null);
        Assert.Equal(developerMode, session.ActiveScene.FindComponent<DeveloperPanel>(includeInactive: true) is not null);
        Assert.Equal("", session.Errors);
    }

    [Fact]
    public void A_right_click_makes_the_owner_war_ready_against_the_player_and_H_deletes_its_divisions()
    {
        using var session = new GameSession(developerMode: true);
        var player = Play(session);
        var province = session.TappableProvince(p => !Country.Compare(p.Country, player));
        var owner = province.Country;
        // Gives the owner divisions for certain, otherwise the empty check at the end could pass
        // without H doing anything.
        SpawnDivision(session, owner);
        SpawnDivision(session, owner);
        var readies = new List<WarReady>();
        // Subscribed before the click, because the event is raised while the frame runs.
        session.Game.Resolve<WarReadySystem>().onReadied += readies.Add;
        var point = session.ScreenPointOf(province.Coordinate);

        session.Input.MoveTo(point.X, point.Y).ClickRight();
        session.Frame();
        // The pointer has not moved since the click, so H acts on the same province and its owner.
        session.Input.PressKey(Key.H);
        session.Frame();

        Assert.Single(readies);
        // The order matters: the clicked country is the attacker and the player the defender.
        Assert.Equal((owner.ID, player.ID), (readies[0].Attacking.ID, readies[0].Defending.ID));
        Assert.Empty(owner.Divisions);
        // H removes the divisions only; the country itself stays in the game.
        Assert.True(Countries(session).Countries.ContainsKey(owner.ID));
    }

    [Fact]
    public void On_the_players_own_province_the_middle_and_right_clicks_neither_annex_nor_ready_the_player_against_itself()
    {
        using var session = new GameSession(developerMode: true);
        var player = Play(session);
        var readies = new List<WarReady>();
        session.Game.Resolve<WarReadySystem>().onReadied += readies.Add;
        var point = session.ScreenPointOf(session.TappableProvince(p => Country.Compare(p.Country, player)).Coordinate);

        // Both clicks fall on one province of the player. Annexing would remove the player's
        // country, and readying would pair it with itself.
        session.Input.MoveTo(point.X, point.Y).ClickMiddle().ClickRight();
        session.Frame(2);

        Assert.True(Countries(session).Countries.ContainsKey(player.ID));
        Assert.Empty(readies);
        Assert.Equal("", session.Errors);
    }

    [Fact]
    public void Off_the_map_the_three_shortcuts_do_nothing()
    {
        using var session = new GameSession(developerMode: true);
        Play(session);
        // Copies the counts into a dictionary of its own, so the comparison shows both a country
        // that vanished and a division that was deleted.
        var countries = Countries(session).Countries.Values.ToDictionary(c => c.ID, c => c.Divisions.Count);
        var readies = new List<WarReady>();
        session.Game.Resolve<WarReadySystem>().onReadied += readies.Add;
        var sea = session.SeaPointOnScreen();

        session.Input.MoveTo(sea.X, sea.Y).ClickMiddle().ClickRight().PressKey(Key.H);
        session.Frame(2);

        Assert.Equal(countries, Countries(session).Countries.Values.ToDictionary(c => c.ID, c => c.Divisions.Count));
        Assert.Empty(readies);
    }

    [Fact]
    public void Scenarize_resets_the_running_state_of_every_country_and_leaves_its_divisions_cities_provinces_and_money()
    {
        using var session = new GameSession(developerMode: true);
        var player = Play(session);
        var countries = Countries(session);
        SpawnDivision(session, player);
        var city = ConscriptingCity(session, player);
        // Read after the first division has taken its soldiers and before the next conscription.
        // The reset must therefore give back exactly the soldiers of the conscript still in
        // training.
        ulong freeSoldiers = city.Demography.FreeSoldiers.Value;
        session.Game.Resolve<ConscriptSystem>().Conscipt(city, Infantry(session));
        // Gives the reset a march to stop, so the later check on IsMoving is not met from the
        // start.
        var division = StartMoving(player);
        player.shipBase.Produce(5f);
        player.shipBase.Active = 3;
        // Taken last, after all the preparations, so that any difference comes from Scenarize
        // alone.
        var kept = countries.Countries.Values.Select(Kept).ToList();

        session.Find<EditorAnalyzer>().Scenarize();

        Assert.Empty(city.Conscripts);
        Assert.Equal(freeSoldiers, city.Demography.FreeSoldiers.Value);
        Assert.False(division.Transform.IsMoving);
        Assert.Equal(kept, countries.Countries.Values.Select(Kept).ToList());
        foreach (var country in countries.Countries.Values)
        {
            Assert.All(country.research.Sections, s => Assert.Equal(0f, s.Value.share));
            Assert.All(country.research.Sections.SelectMany(s => s.Value.Subjects), s => Assert.Equal(0f, s.Value.share));
            Assert.All(country.demography.groups, g => Assert.Equal((0L, 0f), (g.Value.accumulation, g.Value.socialSpendings)));
            // The depot of the player was filled with 1,000,000 by ConscriptingCity, so at least
            // one stock has something to lose.
            Assert.All(country.depot.ammunition, e => Assert.Equal(0f, e.Value.Count));
            Assert.All(country.production.properties, e => Assert.Equal(0f, e.Value.share));
            Assert.Equal(0, country.shipBase.Active);
        }
        // The reset sets the active ship bases back from 3 to 0 but keeps the 5 that Produce
        // added.
        Assert.Equal(5f, player.shipBase.Count);
    }

    private static Division StartMoving(Country player)
    {
        // Tries each division with up to eight provinces other than its own position and returns
        // the first one that really moves. Provinces without a route throw and are skipped. If
        // nothing can move, the exception below fails the test instead of letting it continue
        // without a march.
        foreach (var division in player.Divisions.Values)
            foreach (var province in player.provinces.Where(p => p.Coordinate != division.Transform.CurrentPosition).Take(8))
            {
                try
                {
                    division.Transform.SetPath(province);
                }
                catch (RouteNotFoundException)
                {
                    continue;
                }
                // SetPath returning without an exception is not taken as proof of a march; the
                // state is checked as well.
                if (division.Transform.IsMoving)
                    return division;
            }
        throw new InvalidOperationException("No division of the player can be sent anywhere.");
    }

    // What the reset leaves as it was.
    private static string Kept(Country country) =>
        $"{country.ID} money {country.Wallet.Money} divisions {string.Join(",", country.Divisions.Keys)} "
        + $"cities {string.Join(",", country.Cities.Select(c => c.ID))} provinces {country.provinces.Count}";

    [Fact]
    public void Ammunite_and_Efficiency_raise_the_players_infantry_and_without_an_infantry_entry_change_nothing()
    {
        using var session = new GameSession(developerMode: true);
        var player = Play(session);
        var analyzer = session.Find<EditorAnalyzer>();
        // Keeps the stock object itself, so its count can still be read after its entry has been
        // removed from the depot.
        var stock = player.depot.ammunition[EditorAnalyzer.Infantry];
        float count = stock.Count;
        var subject = player.research[SupportedResearchSections.Divisions][EditorAnalyzer.Infantry];
        float efficiency = subject.efficiency;

        analyzer.Ammunite_Test();
        analyzer.Efficiency_Test();

        Assert.Equal(count + 10000f, stock.Count);
        Assert.Equal(efficiency + 0.05f, subject.efficiency);

        // Both entries are removed to see that the commands throw and do not create a new entry in
        // the depot.
        player.depot.ammunition.Remove(EditorAnalyzer.Infantry);
        player.research[SupportedResearchSections.Divisions].subjects.Remove(EditorAnalyzer.Infantry);
        Assert.ThrowsAny<Exception>(analyzer.Ammunite_Test);
        Assert.ThrowsAny<Exception>(analyzer.Efficiency_Test);
        Assert.False(player.depot.ammunition.ContainsKey(EditorAnalyzer.Infantry));
        // Still the value after one call: the failed second call has not touched the detached
        // stock.
        Assert.Equal(count + 10000f, stock.Count);
    }

    [Fact]
    public void A_failing_button_of_the_panel_is_logged_and_the_game_goes_on()
    {
        using var session = new GameSession(developerMode: true);
        var player = Play(session);
        // Makes the Ammunite button fail, since its command throws without an infantry entry.
        player.depot.ammunition.Remove(EditorAnalyzer.Infantry);
        var button = session.Find<DeveloperPanel>().GameObject.FindChild("Ammunite")!;

        // Goes through a real tap on the button, not a direct call, because it is the panel's
        // handling of the exception that is tested. The frames after it must run through without
        // throwing.
        session.Tap(GameSession.CenterOf(button.GetComponent<Quorvale.Engine.Ui.RectTransform>()!));
        session.Frame(2);

        Assert.Contains("Ammunite", session.Errors);
        Assert.False(player.depot.ammunition.ContainsKey(EditorAnalyzer.Infantry));
    }

    [Fact]
    public void Stats_logs_each_countrys_division_counts_by_template()
    {
        using var session = new GameSession(developerMode: true);
        Play(session);
        var country = Countries(session).Countries.Values.First();

        session.Find<EditorAnalyzer>().Stats_Test();

        // Evaluated after the log was written; no frame runs in between, so the counts are still
        // those that were logged.
        int Count(string id) => country.Divisions.Values.Count(d => d.Template.TemplateID == id);
        // The whole message is compared, so the line breaks and the uneven spaces before some of
        // them are part of the expectation.
        string expected = $"country.Name: {country.Name}\r\ninf:{Count("Infantry")}\r\nltnk:{Count("LightTank")} \r\nmtnk:{Count("MediumTank")} "
            + $"\r\nhtnk:{Count("HeavyTank")}\r\nart:{Count("Artillery")} \r\npto:{Count("AntiTankArtillery")}";
        Assert.Contains(session.Log.Entries, e => e.Level == LogLevel.Information && e.Message == expected);
    }

    [Fact]
    public void Save_writes_the_game_under_a_seven_digit_name()
    {
        using var session = new GameSession(developerMode: true);
        Play(session);

        string name = session.Find<EditorAnalyzer>().Save_Test();

        // The first digit is not zero, so the names run from 1000000 to 9999999.
        Assert.Matches("^[1-9][0-9]{6}$", name);
        // The list of saves carries the extension, while the returned name does not.
        Assert.Contains(name + ".qvl", session.Storage.GameSaveSystem.GetSaveFiles());
        Assert.Contains(session.Log.Entries, e => e.Message == "You succesfull saved game with filename " + name);
    }

    [Fact]
    public void The_free_camera_takes_the_map_camera_while_its_toggle_is_on_and_zooms_within_its_limits()
    {
        using var session = new GameSession(developerMode: true);
        Play(session);
        var panel = session.Find<DeveloperPanel>();
        var controller = session.Find<CameraController>();
        var camera = controller.Camera;
        var sea = session.SeaPointOnScreen();

        panel.CameraToggle.IsOn = true;
        // The map camera's controller is switched off while the free camera is in charge, so the
        // two do not both move the same camera.
        Assert.False(controller.Enabled);
        // Scrolls one step per frame, often enough to run into the limit. Exact equality with
        // MinSize, and with MaxSize after the opposite scroll, shows that the size stops at the
        // limit and does not pass it.
        for (int i = 0; i < 20; i++)
        {
            session.Input.MoveTo(sea.X, sea.Y).Scroll(1f);
            session.Frame();
        }
        Assert.Equal(EditorCameraMove.MinSize, camera.OrthographicSize);
        for (int i = 0; i < 20; i++)
        {
            session.Input.Scroll(-1f);
            session.Frame();
        }
        Assert.Equal(EditorCameraMove.MaxSize, camera.OrthographicSize);

        var before = camera.Position;
        // Press, move and release each get a frame, so the camera sees the button held at two
        // different positions. The drag goes 100 pixels to the right.
        session.Input.MoveTo(600f, 500f).Press();
        session.Frame();
        session.Input.MoveTo(700f, 500f);
        session.Frame();
        session.Input.Release();
        session.Frame();
        Assert.True(camera.Position.X < before.X, "Dragging to the right moves the view to the left.");

        // Switching the toggle off must hand the camera back: the map controller is enabled again
        // and the free camera disabled.
        panel.CameraToggle.IsOn = false;
        Assert.True(controller.Enabled);
        Assert.False(session.Find<EditorCameraMove>().Enabled);
    }
}
