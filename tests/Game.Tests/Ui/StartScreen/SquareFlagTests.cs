/*
 * Starts a whole game session and checks that the Swiss flag texture is square and that the start
 * screen's country preview draws it square too.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Tests.Setup.GameScene;

namespace Quorvale.Tests.Ui.StartScreen;

[Collection("World statics")]
public sealed class SquareFlagTests
{
    [Fact]
    public void The_swiss_flag_is_square_and_stays_square_in_the_previews_frame()
    {
        using var session = new GameSession();
        session.StartNewGame();
        var switzerland = session.Game.Resolve<CountrySystem>().Countries.Values.First(c => c.ID.StartsWith("Switzerland"));
        var flag = Assert.IsType<Texture>(switzerland.Flag);
        Assert.Equal(flag.Width, flag.Height);

        session.StartScreen.Preview.Refresh(switzerland);
        session.Frame(2);

        // Takes the latest draw of this very texture, after the refresh, and compares its sides to
        // one decimal.
        var drawn = session.Renderer.CommandsOf<TextureCommand>().Last(c => ReferenceEquals(c.Texture, flag));
        Assert.Equal(drawn.Destination.Width, drawn.Destination.Height, 1);
    }
}
