/*
 * Drives the province menu through a ProvinceMenuScreen: a test spawns divisions on a cell, opens
 * the menu there, advances UI time, then reads the tile's colour, the bottom bar or the division
 * cards. The blink depends on elapsed time, so the seconds given to Run decide which phase an
 * assertion sees.
 */
namespace Quorvale.Tests.Ui.ProvinceMenus;

[Collection("World statics")]
public sealed class ProvinceMenuShowingTests
{
    private static readonly Vector2Int Cell = new(1, 1);

    [Fact]
    public void While_open_the_menu_takes_the_bottom_bars_place_and_gives_it_back_on_closing()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(Cell);

        screen.Open(Cell);
        Assert.False(screen.Hub.BottomMenu.ActiveSelf);
        Assert.True(screen.List.isOpen);

        screen.Menu.Close();
        screen.Ui.Frame();
        Assert.True(screen.Hub.BottomMenu.ActiveSelf);
        Assert.False(screen.List.isOpen);
    }

    [Fact]
    public void The_tile_blinks_lighter_then_darker_each_second_from_its_colour_at_opening_with_light_clamped()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(Cell);
        var province = screen.At(Cell);
        province.color = new RgbaColor(0.8f, 0.4f, 0.2f);

        screen.Open(Cell);
        screen.Ui.Run(0.5f);
        // Lighter is 1.5 times the opening colour: red 0.8 gives 1.2, clamped to 1, and green 0.4
        // gives 0.6. The samples fall at 0.5, 1.5 and 2.5 seconds, in the middle of a phase and
        // away from the switch.
        Assert.Equal(new RgbaColor(1f, 0.6f, 0.3f), Rounded(province.color));
        screen.Ui.Run(1f);
        // Darker red is 0.4, half of the opening 0.8 and not of the clamped 1, so a phase is
        // computed from the stored colour and not from the one before it.
        Assert.Equal(new RgbaColor(0.4f, 0.2f, 0.1f), Rounded(province.color));
        screen.Ui.Run(1f);
        Assert.Equal(new RgbaColor(1f, 0.6f, 0.3f), Rounded(province.color));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Closing_gives_the_tile_its_owners_colour_back_whatever_the_blink_shows(float seconds)
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(Cell);
        var province = screen.At(Cell);

        screen.Open(Cell);
        screen.Ui.Run(seconds);
        // Without this check the last assertion would also pass if the tile had never blinked.
        Assert.NotEqual(screen.Alpha.Color, province.color);
        screen.Menu.Close();
        // Two more seconds cover a lighter and a darker phase, so a blink that outlived the menu
        // would show.
        screen.Ui.Run(2f);

        Assert.Equal(screen.Alpha.Color, province.color);
    }

    [Fact]
    public void Opening_for_another_province_restores_the_first_and_lists_the_divisions_of_the_second()
    {
        using var screen = new ProvinceMenuScreen();
        screen.Spawn(Cell, 2);
        var second = screen.Spawn(new Vector2Int(3, 2), 1);
        screen.Open(Cell);
        screen.Ui.Run(0.5f);

        screen.Open(new Vector2Int(3, 2));
        screen.Ui.Run(1.5f);

        Assert.Equal(screen.Alpha.Color, screen.At(Cell).color);
        Assert.NotEqual(screen.Alpha.Color, screen.At(new Vector2Int(3, 2)).color);
        Assert.Same(screen.At(new Vector2Int(3, 2)), screen.Menu.Current);
        Assert.Equal(second, screen.Cards.Select(c => c.Division));
    }

    /// <summary>
    /// Three decimals absorb the float error of the scaling, which an exact comparison would trip
    /// over.
    /// </summary>
    private static RgbaColor Rounded(RgbaColor color) =>
        new(MathF.Round(color.r, 3), MathF.Round(color.g, 3), MathF.Round(color.b, 3), MathF.Round(color.a, 3));
}
