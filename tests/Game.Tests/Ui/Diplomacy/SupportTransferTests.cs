/*
 * Checks how a slider position becomes money moved between two countries, first as plain
 * arithmetic through Amount, then through the dialog itself. The dialog tests open the menu on the
 * target, call SendSupport, read or set the slider and confirm, then compare both wallets.
 */
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Diplomacy;

[Collection("World statics")]
public sealed class SupportTransferTests
{
    /// <summary>
    /// The rows walk the edges: 999 is below one thousand and gives 0, 1999.9 truncates to 1
    /// instead of rounding to 2, and -5000 gives 0, so money cannot flow backwards.
    /// </summary>
    [Theory]
    [InlineData(0L, 0f, 0L)]
    [InlineData(100L, 0f, 0L)]
    [InlineData(100L, 999f, 0L)]
    [InlineData(100L, 1999.9f, 1L)]
    [InlineData(100L, 100000f, 100L)]
    [InlineData(100L, -5000f, 0L)]
    // 987654321 thousand as a single-precision number is 987654324224: without the cap 3 more than the wallet.
    [InlineData(987654321L, 987654324224f, 987654321L)]
    public void The_amount_is_the_chosen_value_in_thousands_truncated_and_never_more_than_the_wallet(long money, float chosen, long amount) =>
        Assert.Equal(amount, SupportTransfer.Amount(chosen, money));

    [Fact]
    public void Support_at_the_sliders_maximum_moves_the_whole_wallet_and_the_target_gains_what_the_sender_pays()
    {
        using var screen = new DiplomacyScreen();
        screen.Player.Wallet.Money = 987654321L;
        screen.Beta.Wallet.Money = 10L;
        screen.Menu.Open(screen.Beta);

        screen.Tools.SendSupport();
        var slider = screen.Hub.SliderAlert;
        Assert.True(slider.IsOpen);
        Assert.Equal(screen.Text("Alerts", "sendSupport", "Betania"), slider.Text!.Text);
        Assert.Equal(SupportTransfer.SliderMaximum(987654321L), slider.Slider!.MaxValue);
        // The largest position sends a large wallet through single precision, yet the sender must
        // end at exactly 0.
        slider.Slider.Value = slider.Slider.MaxValue;
        slider.Confirm();

        Assert.Equal(0L, screen.Player.Wallet.Money);
        Assert.Equal(10L + 987654321L, screen.Beta.Wallet.Money);
    }

    [Fact]
    public void An_empty_wallet_gives_a_slider_up_to_0_and_sends_nothing()
    {
        using var screen = new DiplomacyScreen();
        screen.Player.Wallet.Money = 0L;
        // Beta's starting money is not set here, so it is read for comparison.
        long before = screen.Beta.Wallet.Money;
        screen.Menu.Open(screen.Beta);

        screen.Tools.SendSupport();
        var slider = screen.Hub.SliderAlert;
        Assert.Equal(0f, slider.Slider!.MaxValue);
        slider.Confirm();

        Assert.Equal(0L, screen.Player.Wallet.Money);
        Assert.Equal(before, screen.Beta.Wallet.Money);
    }
}
