/*
 * Checks the country figures in the top bar against the models behind them: money, stability, war
 * support, science points and military points. Each test builds its own TopBarScreen, then changes
 * a country's model, calls a header handler or moves the header to another country. The labels are
 * read straight afterwards with no frame in between, so the header has to rewrite its text within
 * the change itself.
 */
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Header;

[Collection("World statics")]
public sealed class GameHeaderTests
{
    /// <summary>
    /// The second argument is the number of thousands steps the value already carries. Points pass
    /// 0, so 1,500 reads 1.5K; money is kept in thousands and passes 1, so 1,234 reads 1.23M.
    /// </summary>
    private static string Points(uint value) => FormatNumbers.Format((ulong)value, 0);

    [Fact]
    public void At_start_the_header_shows_the_player_country_with_money_in_thousands_and_captions()
    {
        using var screen = new TopBarScreen();
        var alpha = screen.World.Alpha;

        Assert.Same(alpha, screen.Header.Current);
        Assert.Equal(FormatNumbers.Format(alpha.Wallet.Money, 1), screen.Value("header_money"));
        Assert.Equal(FormatNumbers.Format(alpha.InternalAffairs.Stability.Value, 0), screen.Value("header_stability"));
        Assert.Equal(FormatNumbers.Format(alpha.InternalAffairs.WarSupport.Value, 0), screen.Value("header_warSupport"));
        Assert.Equal(Points(alpha.Stats.SciencePointPower.Value), screen.Value("header_sciencePoints"));
        Assert.Equal(Points(alpha.Stats.MilitaryPointPower.Value), screen.Value("header_militaryPoints"));
        Assert.Same(alpha.Flag, screen.Header.GameObject.FindChild("FlagFrame")!.FindChild("Flag")!.GetComponent<Quorvale.Engine.Ui.Image>()!.Sprite);
        Assert.Equal("Treasury", screen.Caption("header_money"));
        Assert.Equal("War support", screen.Caption("header_warSupport"));
    }

    [Fact]
    public void Each_figure_follows_its_change_event()
    {
        using var screen = new TopBarScreen();
        var alpha = screen.World.Alpha;

        // The values sit around the suffix limits: 1,234 thousand is cut to 1.23M, a stability of
        // 1000 just reaches 1K, and a war support of 999 stays without a suffix.
        alpha.Wallet.Money = 1_234;
        alpha.InternalAffairs.Stability.Value = 1000;
        alpha.InternalAffairs.WarSupport.Value = 999;

        Assert.Equal("1.23M", screen.Value("header_money"));
        Assert.Equal("1K", screen.Value("header_stability"));
        Assert.Equal("999", screen.Value("header_warSupport"));

        // Calling the handlers directly allows chosen values without touching the stats. 1,999,999
        // must be cut to 1.99M; rounding would give 2M.
        screen.Header.OnSciencePointPowerChanged(1_999_999, 0, alpha);
        screen.Header.OnMilitaryPointPowerChanged(1_500, 0, alpha);
        Assert.Equal("1.99M", screen.Value("header_sciencePoints"));
        Assert.Equal("1.5K", screen.Value("header_militaryPoints"));

        // A recalculation announces the country's own value again.
        alpha.Stats.SciencePointPower.Recalculate();
        Assert.Equal(Points(alpha.Stats.SciencePointPower.Value), screen.Value("header_sciencePoints"));
    }

    [Fact]
    public void Moving_the_header_to_another_country_stops_following_the_first()
    {
        using var screen = new TopBarScreen();
        var (alpha, beta) = (screen.World.Alpha, screen.World.Beta);
        // Set before the header moves to Beta, so the 2.5M below can only come from Refresh
        // reading the current value, not from a change event.
        beta.Wallet.Money = 2_500;

        screen.Header.Refresh(beta);
        // Had the header kept listening to Alpha, these changes would overwrite Beta's figures.
        alpha.Wallet.Money = 7_000_000;
        alpha.InternalAffairs.Stability.Value = 10;

        Assert.Equal("2.5M", screen.Value("header_money"));
        Assert.Equal(FormatNumbers.Format(beta.InternalAffairs.Stability.Value, 0), screen.Value("header_stability"));
        // Refresh must also subscribe to the new country: 999 thousand arrives through Beta's own
        // event and reads 999K.
        beta.Wallet.Money = 999;
        Assert.Equal("999K", screen.Value("header_money"));
    }

    [Fact]
    public void Without_a_running_game_the_header_shows_nothing()
    {
        using var screen = new TopBarScreen(withGame: false);

        Assert.Null(screen.Header.Current);
        // The caption keys also give the value labels their names, since Value appends "Value" to
        // the key it looks up.
        foreach (string key in GameHeaderTemplate.CaptionKeys)
            Assert.Equal(string.Empty, screen.Value(key));
    }
}
