using Quorvale.Engine.Core;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

/// <summary>
/// Every screen of the menu and game scenes, as their builders make them, is shown with all its parts, hidden and
/// destroyed: hidden, no view holds a listener made while it was shown; destroyed, no view holds any.
/// </summary>
[Collection("World statics")]
public sealed class ViewSubscriptionLifetimeTests
{
    public static TheoryData<string> Scenes => ["menu", "game"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_screen_lets_go_of_its_listeners_when_hidden_and_of_all_when_destroyed(string sceneName)
    {
        using var session = new GameSession();
        if (sceneName == "game")
            session.StartNewGame();
        var screens = session.ActiveScene.RootObjects.Where(root => Views(root).Count > 0).ToList();
        Assert.NotEmpty(screens);

        int listenedWhileShown = 0;
        foreach (var screen in screens)
        {
            var views = Views(screen);
            ShowWithAllParts(screen);
            session.Frame();
            listenedWhileShown += views.Sum(view => view.HeldWhileEnabled);

            screen.SetActive(false);
            session.Frame();
            Assert.Empty(Holding(views, view => view.HeldWhileEnabled));

            screen.Destroy();
            session.Frame();
            Assert.Empty(Holding(views, view => view.Held));
        }
        // Guards the test itself: shown screens did listen, so the empty lists above mean something.
        Assert.True(listenedWhileShown > 0);
    }

    private static List<UIElement> Views(GameObject root) => root.GetComponentsInChildren<UIElement>(includeInactive: true);

    private static void ShowWithAllParts(GameObject gameObject)
    {
        gameObject.SetActive(true);
        foreach (var child in gameObject.Children.ToList())
            ShowWithAllParts(child);
    }

    private static List<string> Holding(List<UIElement> views, Func<UIElement, int> held) =>
        views.Where(view => held(view) > 0).Select(view => $"{view} holds {held(view)}").ToList();
}
