/*
 * Runs a whole game session and checks that the map's views follow what the player and the rules
 * do. Each test calls Play to start a game, then acts through taps on the screen or through
 * systems resolved from the game, and reads the views found in the scene. Route lines and project
 * toasts must react inside the call that changes the rules, while war alerts wait for the next
 * frame and an open heat map for its weekly refresh, so the tests play frames accordingly.
 */
using System.Numerics;
using Assets.Scripts.Prototypes;
using Assets.Scripts.Prototypes.Diplomacy;
using Assets.Scripts.UI.GameInit;
using Cities.System;
using Map.Modes.Base;
using Map.Modes.View;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Map.Lines;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Map;

/// <summary>The map of a game in play, driven as the player drives it: the map-mode buttons with their heat maps,
/// the player's route lines, the war alerts and the project toasts.</summary>
[Collection("World statics")]
public sealed class MapViewInPlayTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Starts a new game, takes over the country of a province that can be tapped and presses play.
    /// The country has to be changed before the click, so that the game begins with it as the
    /// player's. The result is that country.
    /// </summary>
    private Country Play()
    {
        _session.StartNewGame();
        var country = _session.TappableProvince().Country;
        _session.Find<CountryChanger>().Change(country);
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame(2);
        return country;
    }

    private MapModesController Controller => _session.Find<MapModesController>();

    /// <summary>
    /// Inactive objects are searched too. Single throws if no button, or more than one, has the
    /// name, so a renamed or doubled button fails the test at once.
    /// </summary>
    private MapModeButton ButtonOf(string name) =>
        _session.ActiveScene.FindComponents<MapModeButton>(includeInactive: true).Single(b => b.GameObject.Name == name);

    /// <summary>
    /// Goes through screen input at the component's centre instead of calling a handler, so the tap
    /// has to reach the button as a player's would.
    /// </summary>
    private void Tap(Component component) => _session.Tap(GameSession.CenterOf(component));

    [Fact]
    public void The_buttons_switch_between_the_political_map_and_the_heat_maps_each_painting_the_whole_map_when_shown()
    {
        Play();
        var gdp = _session.Find<WorldGDPService>();
        var science = _session.Find<WorldSciencePointService>();
        Assert.False(Controller.IsMapModeLayerShown);
        Assert.Null(Controller.Current);

        Tap(ButtonOf("EconomyButton"));
        Assert.True(Controller.IsMapModeLayerShown);
        Assert.Same(gdp, Controller.Current);
        Assert.All(gdp.Mode.PaintedValues.ToArray(), v => Assert.True(v >= 0f));

        Tap(ButtonOf("PoliticalMap"));
        Assert.False(Controller.IsMapModeLayerShown);
        Assert.Null(Controller.Current);
        Assert.False(gdp.GameObject.ActiveSelf);
        // Hiding the map resets its painted values to -1, below any real value, which is how the
        // checks for v >= 0 tell a painted map from a cleared one.
        Assert.All(gdp.Mode.PaintedValues.ToArray(), v => Assert.Equal(-1f, v));

        Tap(ButtonOf("ScienceButton"));
        Assert.Same(science, Controller.Current);
        // Goes from one heat map straight to the other. The GDP map was cleared to -1 above, so
        // values of zero or more prove that it was painted again on being shown.
        Tap(ButtonOf("EconomyButton"));
        Assert.Same(gdp, Controller.Current);
        Assert.False(science.GameObject.ActiveSelf);
        Assert.All(gdp.Mode.PaintedValues.ToArray(), v => Assert.True(v >= 0f));
    }

    [Fact]
    public void The_chosen_button_stands_raised_and_the_one_chosen_before_goes_back_even_while_paused()
    {
        Play();
        var political = ButtonOf("PoliticalMap");
        var economy = ButtonOf("EconomyButton");
        var original = political.OriginalSize;
        Assert.Equal(original * 1.125f, political.Transform.LocalScale);
        Assert.Equal(original, economy.Transform.LocalScale);
        Assert.Equal(original, ButtonOf("ScienceButton").Transform.LocalScale);
        // With game time stopped, the frames below still have to carry both buttons to their final
        // sizes, so the change of size must not depend on the game clock.
        _session.Game.Resolve<TimeModel>().Pause();

        Tap(economy);
        _session.Frame(30);

        Assert.True(economy.IsActive);
        Assert.False(political.IsActive);
        Assert.Equal(original * 1.125f, economy.Transform.LocalScale);
        Assert.Equal(original, political.Transform.LocalScale);
        // A second tap on the chosen button must not raise it again from its current size, which
        // would give 1.125 × 1.125, about 1.27 times the original.
        Tap(economy);
        _session.Frame(30);
        Assert.Equal(original * 1.125f, economy.Transform.LocalScale);
    }

    [Fact]
    public void An_occupation_repaints_an_open_heat_map_only_at_its_weekly_refresh()
    {
        var player = Play();
        var gdp = _session.Find<WorldGDPService>();
        Tap(ButtonOf("EconomyButton"));
        var capital = player.Cities.Values[0].Province!;
        // Takes a province without a city, at most one cell from the capital in either direction,
        // diagonals included.
        var province = player.provinces.First(p => p.City is null && Math.Abs(p.Coordinate.y - capital.Coordinate.y) <= 1
            && Math.Abs(p.Coordinate.x - capital.Coordinate.x) <= 1);
        // RawValues follows the order of PlayableTiles.provinces, so the province's place is
        // looked up there by coordinate. FindIndex gives -1 when nothing matches, and the read
        // that follows would then throw.
        int index = Array.FindIndex(PlayableTiles.provinces!, p => p.Coordinate == province.Coordinate);
        float before = gdp.Mode.RawValues[index];
        var occupier = _session.Game.Resolve<CountrySystem>().Countries.Values.First(c => !Country.Compare(c, player) && c.Cities.Count > 0);

        _session.Game.Resolve<ProvinceOccupationSystem>().Occupy(province, occupier);
        _session.Frame();
        Assert.Equal(before, gdp.Mode.RawValues[index]);

        // Being in the handler's list shows that the map is registered for the game's updates, so
        // the test can call WeeklyUpdate itself rather than play a week.
        Assert.Contains(gdp, _session.Find<Handler>().Handlers);
        gdp.WeeklyUpdate();
        Assert.NotEqual(before, gdp.Mode.RawValues[index]);
    }

    [Fact]
    public void A_route_of_the_players_division_is_drawn_and_a_bots_is_not()
    {
        var player = Play();
        var lines = _session.Find<LineDrawer>();
        Assert.Same(lines, LineDrawer.Instance);
        var factory = _session.Game.Resolve<DivisionFactory>();
        var own = Spawn(player);
        var bot = Spawn(_session.Game.Resolve<CountrySystem>().Countries.Values.First(c => !Country.Compare(c, player) && c.Cities.Count > 0));

        // Picks the fourth nearest of the player's other provinces, leaving out the one the
        // division stands on, so the path leads some way off.
        own.Transform.SetPath(player.provinces.Where(p => p != own.Transform.Platform).OrderBy(p => Vector2.Distance(Cell(p), Cell(own))).Skip(3).First());
        bot.Transform.SetPath(bot.Owner.Country.provinces.Where(p => p != bot.Transform.Platform).First());

        // No frame is played in between: SetPath alone must create the entry, and just for the
        // player's division.
        Assert.Equal([own.UID], lines.Lines.Keys);
        // These frames let the line grow. Whole, it has one point for each province of the path
        // and one for the starting cell.
        _session.Frame(30);
        Assert.Equal(own.Transform.Path!.Count + 1, lines.Lines[own.UID].LineRenderer.PositionCount);

        // Builds a division straight through the factory, attached to its owner's first city and
        // standing in it. The owner therefore needs a city, which is why the bot's country is
        // chosen with Cities.Count > 0.
        Division Spawn(Country owner) => factory.Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = _session.Game.Resolve<TemplateSystem>().divisions.Keys.First(),
            ownerID = owner.ID,
            attachedCityID = owner.Cities.Values[0].ID,
            currentPosition = owner.Cities.Values[0].Coordinate,
            organization = 1f,
            health = 1f,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        });
    }

    [Fact]
    public void Wars_the_player_did_not_declare_are_announced_in_one_alert_per_frame_and_the_players_own_are_not()
    {
        var player = Play();
        var countries = _session.Game.Resolve<CountrySystem>().Countries.Values.ToList();
        var declare = _session.Game.Resolve<WarDeclareSystem>();
        var wars = _session.Game.Resolve<DiplomacyDataContainer>().Data.wars;
        var alert = _session.Find<GameUIBehaviour>().Alert;
        var others = countries.Where(c => !Country.Compare(c, player)).ToList();

        // The list is live, so its length before a declaration marks where the new wars begin.
        int start = wars.Count;
        declare.DeclareWar(player, others[0]);
        _session.Frame(2);
        Assert.True(wars.Count > start);
        Assert.False(alert.IsOpen);

        start = wars.Count;
        // These declarations fall in one frame and must share one alert. The last is aimed at the
        // player, who is told of it because someone else declared it. The indices need at least
        // six other countries.
        declare.DeclareWar(others[1], others[2]);
        declare.DeclareWar(others[3], others[4]);
        declare.DeclareWar(others[5], player);
        // The text is built from the wars recorded, not from the three calls, because one
        // declaration can bring in further wars; hence "at least three", in the order of the list.
        var expected = wars.Skip(start).Select(w => $"{w.Attacking.Name} declared war on {w.Defending.Name}").ToList();
        Assert.True(expected.Count >= 3);
        _session.Frame();

        Assert.True(alert.IsOpen);
        Assert.Equal("War has broken out!\n" + string.Join("\n", expected), alert.Text!.Text);
        Assert.Equal(Alignment.Top, alert.Text.Alignment);
        // The list must be empty once the alert is out, or a later alert would repeat these wars.
        Assert.Empty(_session.Find<DiplomacyEventPusher>().WarsOnThisFrame);
    }

    [Fact]
    public void A_war_the_player_is_dragged_into_by_a_guarantee_is_announced()
    {
        var player = Play();
        var others = _session.Game.Resolve<CountrySystem>().Countries.Values.Where(c => !Country.Compare(c, player)).ToList();
        var wars = _session.Game.Resolve<DiplomacyDataContainer>().Data.wars;
        _session.Game.Resolve<GuaranteeSystem>().Guarantee(player, others[0]);
        // Counted after the guarantee, so only wars that follow from the declaration are searched.
        int start = wars.Count;

        _session.Game.Resolve<WarDeclareSystem>().DeclareWar(others[1], others[0]);
        _session.Frame();

        Assert.Contains(wars.Skip(start), w => Country.Compare(w.Defending, player));
        // The attack on the guaranteed country is a new war too and may stand in the same alert,
        // so the player's line is looked for within the text.
        Assert.Contains($"{others[1].Name} declared war on {player.Name}", _session.Find<GameUIBehaviour>().Alert.Text!.Text);
    }

    [Fact]
    public void Project_toasts_follow_the_players_cities_as_they_change_hands()
    {
        var player = Play();
        var toast = _session.Find<GameUIBehaviour>().Notification;
        var occupation = _session.Game.Resolve<CityOccupationSystem>();
        var running = _session.Game.Resolve<IRunningGame>();
        var foreign = _session.Game.Resolve<CountrySystem>().Countries.Values.First(c => !Country.Compare(c, player) && c.Cities.Count > 1);
        // Both cities are picked before any changes hands, since occupation moves cities between
        // countries. The foreign country has more than one, so losing one does not leave it with
        // none.
        var lost = player.Cities.Values[^1];
        var taken = foreign.Cities.Values[^1];

        var own = Start(player.Cities.Values[0]);
        own.Finish();
        Assert.True(toast.IsShown);
        Assert.Equal($"The project in {player.Cities.Values[0].Name} is finished", toast.Text!.Text);
        // Closed so that the next check of IsShown can see only a toast raised by the next
        // project.
        toast.Close();

        var runningLost = Start(lost);
        // The project starts under the player but is cancelled after the city is lost, so no toast
        // may appear. The block below is the reverse: a project begun by the foreign owner is
        // reported once the city is the player's.
        occupation.Occupy(lost, foreign);
        runningLost.Cancel();
        Assert.False(toast.IsShown);

        var runningTaken = Start(taken);
        occupation.Occupy(taken, player);
        runningTaken.Cancel();
        Assert.True(toast.IsShown);
        Assert.Equal($"The project in {taken.Name} has been cancelled", toast.Text!.Text);

        // Starts a project for whoever owns the city at that moment, adding money first so that
        // the cost is no obstacle. It is due ten days of steps ahead, and no frame is played
        // meanwhile, so the test brings about its end itself with Finish or Cancel.
        BuildingProject Start(City city)
        {
            city.Owner.Country.Wallet.Money += 1_000_000;
            uint step = running.Game!.StepNumber;
            var project = new InvestmentstBuildingProject(city, 1, 1f, step, step + running.Scenario!.StepsInDay * 10);
            Assert.True(city.BuildingProject.TryStart(project, running));
            return project;
        }
    }

    /// <summary>
    /// Both overloads give the cell as a float vector, so that Vector2.Distance can rank provinces
    /// by their distance in cells.
    /// </summary>
    private Vector2 Cell(Province province) => new(province.Coordinate.x, province.Coordinate.y);

    private Vector2 Cell(Division division) => new(division.Transform.CurrentPosition.x, division.Transform.CurrentPosition.y);
}
