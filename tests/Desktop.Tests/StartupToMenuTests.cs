/*
 * Runs the game in a real window and judges it by the pixels it draws: first the loading screen,
 * then the menu that replaces it, then the same start twice in one process. Each test waits on the
 * active scene's build index instead of a fixed number of frames, and captures only once the
 * wanted scene is active.
 */
using Quorvale.Booting;
using Quorvale.Setup.Scenes;

namespace Quorvale.Desktop.Tests;

public sealed class StartupToMenuTests
{
    [Fact]
    public void Window_shows_the_loading_bar_then_the_menu_scene()
    {
        using var session = new DesktopSession();
        session.Start();

        Assert.Equal(Constants.Scenes.bootstrap, session.Engine.Scenes.ActiveScene!.BuildIndex);
        var loading = session.Capture("startup");
        Assert.Equal(1280, loading.Width);
        Assert.Equal(720, loading.Height);
        Assert.True(Screenshot.Near(loading[20, 20], StartupScene.Background), $"startup background was {loading[20, 20]}");
        var view = session.Engine.Scenes.ActiveScene.FindComponent<LoadingScreenView>()!;
        // The bar's area is worked out while its scene is still active, because the same point is
        // read again in the menu screenshot to show that the bar is gone.
        var bar = view.Bar!.PixelArea(new System.Numerics.Vector2(loading.Width, loading.Height));
        var inBar = loading[(int)bar.Center.X, (int)bar.Center.Y];
        Assert.False(Screenshot.Near(inBar, StartupScene.Background), $"the loading bar is not drawn at {bar}: {inBar}");

        session.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu);
        var menu = session.Capture("menu");
        Assert.True(Screenshot.Near(menu[640, 360], MenuScene.Background), $"menu background was {menu[640, 360]}");
        Assert.True(Screenshot.Near(menu[(int)bar.Center.X, (int)bar.Center.Y], MenuScene.Background), "the loading bar outlived its scene");
    }

    [Fact]
    public void Window_can_be_opened_again_after_it_is_closed()
    {
        for (int run = 0; run < 2; run++)
        {
            // Declared inside the loop, so the first session is disposed before the second opens
            // its window.
            using var session = new DesktopSession();
            session.Start();
            session.RunUntil(() => session.Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu);
            var menu = session.Capture($"menu-{run}");
            Assert.True(Screenshot.Near(menu[100, 100], MenuScene.Background));
        }
    }
}
