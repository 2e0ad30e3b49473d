/*
 * Covers the landing mode of the province menu: when it starts, which targets it takes and how it
 * ends. While the mode is on, a ProvinceMenuLandingView holds the input's tap slot and receives
 * the cells passed to screen.Tap; an empty slot means the mode is off. Results are read from the
 * toasts, Alpha's landings and the divisions left in the start port.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Ui.ProvinceMenus;

[Collection("World statics")]
public sealed class ProvinceMenuLandingTests
{
    /// <summary>
    /// Produced and active ships are set separately, so a test can have ships in the base with none
    /// active. The divisions are spawned before the menu opens so that it lists them. The caller
    /// disposes the returned screen.
    /// </summary>
    private static ProvinceMenuScreen PortWithDivisions(out List<Division> divisions, float ships = 5f, int active = 5)
    {
        var screen = new ProvinceMenuScreen();
        screen.Alpha.shipBase.Produce(ships);
        screen.Alpha.shipBase.Active = active;
        divisions = screen.Spawn(ProvinceMenuScreen.StartPort, 2);
        screen.Open(ProvinceMenuScreen.StartPort);
        return screen;
    }

    /// <summary>
    /// Active ships are 0 in both cases. With 5 ships in the base the refusal is the same as with
    /// none, so the active count decides.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void Without_active_ships_the_landing_mode_does_not_start_even_with_ships_in_the_base(float ships)
    {
        using var screen = PortWithDivisions(out _, ships, active: 0);
        screen.ClearToasts();

        screen.Menu.Landing();

        Assert.Equal(1, screen.Toasts);
        Assert.Equal(screen.Notification("landing_noActiveShips"), screen.Toast);
        Assert.Null(screen.Input.TilemapClick);
        Assert.Equal(screen.Text("MainTexts", ProvinceMenuLandingView.InactiveKey), screen.Label(ProvinceMenuLandingView.InactiveKey));
    }

    [Fact]
    public void The_landing_mode_asks_for_a_port_and_tapping_the_start_port_cancels_it_without_a_toast()
    {
        using var screen = PortWithDivisions(out _);
        int raised = 0;
        screen.Menu.OnLandingButtonClicked += _ => raised++;

        screen.Menu.Landing();
        Assert.Equal(1, raised);
        Assert.Equal(screen.Notification("landingStartHelp"), screen.Toast);
        Assert.IsType<ProvinceMenuLandingView>(screen.Input.TilemapClick);
        screen.ClearToasts();

        // The start port is a port of Alpha's own, yet tapping it means cancel: the mode ends
        // silently and the menu stays open.
        screen.Tap(ProvinceMenuScreen.StartPort);

        Assert.Equal(0, screen.Toasts);
        Assert.Null(screen.Input.TilemapClick);
        Assert.True(screen.Menu.IsActive);
        Assert.Empty(screen.Alpha.landings);
    }

    /// <summary>
    /// Inland is Alpha's own province but no port; NeutralPort is a port but belongs to Gamma; Sea
    /// lies outside the 10 × 3 provinces. Sea is no port either, yet it gets the passability
    /// message.
    /// </summary>
    public static TheoryData<int, int, string> RefusedTargets => new()
    {
        { ProvinceMenuScreen.Inland.x, ProvinceMenuScreen.Inland.y, "landing_onlyPortLandings" },
        { ProvinceMenuScreen.NeutralPort.x, ProvinceMenuScreen.NeutralPort.y, "tileNotPassable" },
        { ProvinceMenuScreen.Sea.x, ProvinceMenuScreen.Sea.y, "tileNotPassable" },
    };

    [Theory]
    [MemberData(nameof(RefusedTargets))]
    public void A_target_that_is_no_passable_port_is_refused_and_the_mode_stays_on(int x, int y, string toast)
    {
        using var screen = PortWithDivisions(out var divisions);
        screen.Menu.Landing();
        screen.ClearToasts();

        screen.Tap(new Vector2Int(x, y));

        Assert.Equal(1, screen.Toasts);
        Assert.Equal(screen.Notification(toast), screen.Toast);
        // A refused target leaves the view in the tap slot, so the player can tap another cell.
        // Move mode, by contrast, ends on a refusal.
        Assert.IsType<ProvinceMenuLandingView>(screen.Input.TilemapClick);
        Assert.Empty(screen.Alpha.landings);
        Assert.All(divisions, d => Assert.Contains(d, screen.At(ProvinceMenuScreen.StartPort).DivisionContainer.Divisions));
    }

    [Fact]
    public void A_started_landing_is_announced_and_closes_the_menu()
    {
        using var screen = PortWithDivisions(out var divisions);
        // Opening selects every card, so dropping the second leaves only the first division to
        // embark. The checks below rely on the cards following the spawn order.
        screen.Cards[1].IsSelected = false;
        screen.Menu.Landing();
        screen.ClearToasts();

        screen.Tap(ProvinceMenuScreen.Enclave);

        Assert.Equal(screen.Notification("landingSuccess"), screen.Toast);
        Assert.False(screen.Menu.IsActive);
        Assert.Null(screen.Input.TilemapClick);
        var landing = Assert.Single(screen.Alpha.landings);
        Assert.Equal([divisions[0].UID], landing.landingDivisions);
        Assert.Equal([divisions[1]], screen.At(ProvinceMenuScreen.StartPort).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_landing_of_divisions_all_in_battle_starts_nothing_shows_no_toast_and_keeps_the_menu_open()
    {
        using var screen = PortWithDivisions(out var divisions);
        // The divisions stay selected, so the mode still starts; only the tap on the target finds
        // nobody free to send. The mode then ends, but the menu stays open, unlike after a started
        // landing.
        foreach (var division in divisions)
            division.Battle = new DivisionGroundBattle(new GroundBattle(), DivisionBattleState.Defending);
        screen.Menu.Landing();
        screen.ClearToasts();

        screen.Tap(ProvinceMenuScreen.Enclave);

        Assert.Equal(0, screen.Toasts);
        Assert.True(screen.Menu.IsActive);
        Assert.Null(screen.Input.TilemapClick);
        Assert.Empty(screen.Alpha.landings);
    }

    /// <summary>
    /// Cell (0, 0) is Alpha's start port and (1, 1) an Alpha province without a port.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, false)]
    public void Only_a_port_shows_the_landing_button(int x, int y, bool shown)
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(new Vector2Int(x, y));

        screen.Open(new Vector2Int(x, y));

        Assert.Equal(shown, screen.Menu.LandingButton.ActiveSelf);
        // Closing must hide the button in the port case too, so that it does not linger for the
        // next province.
        screen.Menu.Close();
        screen.Ui.Frame();
        Assert.False(screen.Menu.LandingButton.ActiveSelf);
    }
}
