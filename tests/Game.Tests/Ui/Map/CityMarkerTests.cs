/*
 * Checks the city markers on the map: the name and flag they show, when the camera's size hides
 * them, and which menu a tap opens. The constructor places one marker for each city of a
 * MarkerWorld, and the tests then tap them on screen or call the label and marker code directly.
 * Results are read from the menus' lists of opened items and from the count of click sounds.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Map;

[Collection("World statics")]
public sealed class CityMarkerTests : IDisposable
{
    private readonly MarkerWorld _world = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so limit and markers start fresh every time. The
    /// final frame brings the markers to their screen positions, which the taps rely on.
    /// </summary>
    public CityMarkerTests()
    {
        _world.Settings.Game.CityInfoVisibilityLimit = 5f;
        foreach (var city in _world.World.Cities.Cities.Values)
            _world.Cities.Instantiate(city, new Vector3(CityX(city), 0f, 0f));
        _world.Frame();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Spreads the markers three units apart so that a tap at the centre of one does not land on
    /// another. An id not named here gets 3, as gamma_capital does.
    /// </summary>
    private static float CityX(City city) => city.ID switch { "alpha_capital" => -3f, "beta_capital" => 0f, _ => 3f };

    private CityVisualizer Marker(string id) => _world.Cities.GetVisualizer(_world.World.City(id));

    private bool AllShown => _world.Cities.CityVisualizerSet.Values.All(m => m.IsShown);

    /// <summary>
    /// Not the opposite of AllShown: with some markers shown and others hidden, both are false.
    /// </summary>
    private bool NoneShown => _world.Cities.CityVisualizerSet.Values.All(m => !m.IsShown);

    private void Tap(CityVisualizer marker) => _world.Screen.Tap(UiWorld.CenterOf(marker));

    [Fact]
    public void A_marker_shows_the_city_s_name_and_its_owner_s_flag_and_a_new_owner_swaps_the_flag()
    {
        var city = _world.World.City("alpha_capital");
        var marker = Marker("alpha_capital");
        Assert.Equal(city.Name, marker.Name);
        Assert.Same(_world.Alpha.Flag, marker.Flag);

        city.Owner.Country = _world.Beta;

        // No frame runs in between, so the marker has to react to the change of owner itself.
        Assert.Same(_world.Beta.Flag, marker.Flag);
    }

    /// <summary>
    /// The sizes are applied in order and the last one decides against the limit of 5. The row 4,
    /// 5.01, 3, 7 ends above it and hides the labels; 6, 25, 5 ends exactly on it, which still
    /// counts as shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6f }, false)]
    [InlineData(new[] { 5f }, true)]
    [InlineData(new[] { 6f, 25f, 5f }, true)]
    [InlineData(new[] { 4f, 5.01f, 3f, 7f }, false)]
    public void Labels_are_shown_while_the_camera_size_is_at_most_the_limit(float[] sizes, bool shown)
    {
        foreach (float size in sizes)
            _world.Labels.AutoHider(size);

        Assert.Equal(shown, _world.Labels.IsVisible);
        Assert.True(shown ? AllShown : NoneShown);
    }

    [Fact]
    public void Labels_switch_only_when_the_size_crosses_the_limit()
    {
        _world.Labels.AutoHider(6f);
        // A marker shown by hand stays as it is while the size stays beyond the limit.
        var marker = Marker("beta_capital");
        marker.Show();

        // Both 6 and 8 lie beyond the limit of 5, so nothing is crossed and the markers are not
        // touched. The step to 5 below crosses it and shows them all.
        _world.Labels.AutoHider(8f);
        Assert.True(marker.IsShown);

        _world.Labels.AutoHider(5f);
        Assert.True(AllShown);
    }

    [Fact]
    public void A_hidden_marker_lets_the_pointer_pass()
    {
        _world.Labels.HideAll();
        var marker = Marker("alpha_capital");

        Assert.False(marker.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        // The tap is aimed at the hidden marker's centre and must go through it without opening
        // the city's menu.
        Tap(marker);
        Assert.Empty(_world.CityMenu.Opened);
    }

    [Fact]
    public void A_tap_on_an_own_city_opens_its_menu_and_a_tap_on_the_city_shown_does_nothing()
    {
        var capital = _world.World.City("alpha_capital");
        Tap(Marker("alpha_capital"));
        Tap(Marker("alpha_capital"));

        // Two taps give one opening and one click sound, so the second was dropped before either
        // effect.
        Assert.Equal(new[] { capital }, _world.CityMenu.Opened);
        Assert.Equal(1, _world.Clicks);
        Assert.Empty(_world.DiplomacyMenu.Opened);
    }

    [Fact]
    public void A_tap_on_a_foreign_city_opens_the_diplomacy_menu_of_its_owner_and_follows_an_owner_change()
    {
        Tap(Marker("beta_capital"));
        Assert.Equal(new[] { _world.Beta }, _world.DiplomacyMenu.Opened);

        // The owner changes after the marker was made; the tap must judge by the present owner and
        // open the city menu instead of diplomacy.
        _world.World.City("gamma_capital").Owner.Country = _world.Alpha;
        Tap(Marker("gamma_capital"));
        Assert.Equal(new[] { _world.World.City("gamma_capital") }, _world.CityMenu.Opened);
        Assert.Equal(2, _world.Clicks);
    }

    [Fact]
    public void A_press_released_elsewhere_pans_and_opens_nothing()
    {
        // Press, move and release get a frame each, so the input is seen as a drag. The release
        // comes 40 pixels to the right of the press and must not count as a tap.
        var start = UiWorld.CenterOf(Marker("beta_capital"));
        var input = _world.Screen.Input;
        input.MoveTo(start.X, start.Y);
        _world.Frame();
        input.Press();
        _world.Frame();
        input.MoveTo(start.X + 40f, start.Y);
        _world.Frame();
        input.Release();
        _world.Frame();

        Assert.Empty(_world.DiplomacyMenu.Opened);
        Assert.Equal(0, _world.Clicks);
    }

    [Fact]
    public void An_empty_menu_slot_opens_nothing_and_plays_no_sound()
    {
        // Both slots are emptied, and the taps cover both routes: an own city for the city menu
        // and a foreign one for diplomacy.
        _world.Cities.SetMenus(null, null);

        Tap(Marker("alpha_capital"));
        Tap(Marker("beta_capital"));

        Assert.Equal(0, _world.Clicks);
    }

    [Fact]
    public void A_tap_while_no_game_runs_is_refused_with_an_error()
    {
        // The running game is put back in the finally block, so that the world is disposed with
        // the statics it set up even if the call throws.
        var game = Global.Game;
        Global.Game = null;
        using var log = Log.Capture();
        try
        {
            _world.Cities.OnVisualizerClicked(Marker("alpha_capital"));
        }
        finally
        {
            Global.Game = game;
        }
        Assert.True(log.Contains(LogLevel.Error, CityVisualizerFactory.NoGameMessage));
        Assert.Empty(_world.CityMenu.Opened);
        Assert.Equal(0, _world.Clicks);
    }

    [Fact]
    public void A_second_marker_for_a_city_and_the_removal_of_a_city_without_one_fail()
    {
        var city = _world.World.City("alpha_capital");
        // The constructor has already given this city its marker, so a second one is refused.
        Assert.Throws<ArgumentException>(() => _world.Cities.Instantiate(city, Vector3.Zero));

        _world.Cities.Destroy(city);
        // The first removal took the entry out of the set, so the repeated one finds no key.
        Assert.Throws<KeyNotFoundException>(() => _world.Cities.Destroy(city));
        Assert.False(_world.Cities.CityVisualizerSet.ContainsKey(city.ID));
    }
}
