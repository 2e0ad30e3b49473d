using System.Diagnostics;
using System.Numerics;
using Assets.Scripts.UI;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.CityMenu;

/// <summary>
/// The city menu in the window, after a new game started as France: zoomed in, a click on Paris opens it; the
/// investment shares are spread, an investment is started with the mouse and the header's money falls by its
/// charge. Every screen is compared with its reference image, and the menu is drawn in the six languages, failing
/// on a text that runs past its box or over another.
/// </summary>
public sealed class CityMenuDesktopTests
{
    [Fact]
    public void A_click_on_Paris_opens_its_city_menu_where_an_investment_is_started()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();

        void Check(string name) => screens.Check(name);

        var (france, map) = player.PlayNewGameAs("Paris", "France");
        player.Desktop.RunFrames(5);
        var paris = france.Cities.Single(c => c.ID == "Paris");

        // Zoomed in over Paris until its marker shows, then a click on the marker.
        var factory = player.Find<CityVisualizerFactory>();
        var marker = factory.CityVisualizerSet[paris.ID];
        player.Desktop.MoveMouse(ScreenPlace.Center(marker));
        for (int i = 0; i < 12 && !marker.IsShown; i++)
        {
            player.Desktop.MoveMouse(ScreenPlace.Center(marker));
            player.Desktop.Wheel(-1);
            player.Desktop.RunFrames(2);
        }
        Assert.True(marker.IsShown, "zoomed in, the Paris marker shows");
        screens.Rest = map.SeaPoint();
        player.Click(marker);
        player.Desktop.RunFrames(2);
        var menu = player.Find<Quorvale.UI.CityMenu>();
        Assert.True(menu.IsActive, "a click on Paris opens the city menu");
        Assert.Same(paris, menu.Current);
        Check("city-menu");

        // The whole investment goes to the first building; the catalogue's starter opens the set-up.
        var cards = menu.Buildings.Cards;
        Assert.Equal(paris.Buildings.Count(), cards.Count);
        foreach (var card in cards)
            card.InvestmentSlider.SetPercent(0f);
        cards[0].InvestmentSlider.SetPercent(1f);
        Assert.Equal(1f, paris.Buildings.TotalInvestmentShare.Value, 5);
        player.Click(menu.Catalog.Starters[BuildingProjectType.Investments]);
        player.Desktop.RunFrames(2);
        Assert.True(menu.InvestmentSetuper.GameObject.ActiveSelf, "the starter opens the investment set-up");

        // Half the money on the slider, then invest.
        var slider = ScreenPlace.Rect(menu.InvestmentSetuper.Slider);
        Assert.True(ScreenPlace.Rect(menu).Contains(slider.Center), "the amount slider is in view");
        player.Click(new Vector2(slider.X + slider.Width / 2f, slider.Center.Y));
        player.Desktop.RunFrames(2);
        float fraction = menu.InvestmentSetuper.Slider.Value;
        Assert.InRange(fraction, 0.4f, 0.6f);
        Check("city-menu-investment-setup");
        var header = player.Find<GameHeader>().GameObject;
        long before = france.Wallet.Money;
        var moneyLabel = header.GetComponentsInChildren<TextLabel>().First(l => l.Text == FormatNumbers.Format(before, 1));
        // The invest button lies below the fold: the wheel over the panel scrolls the list to it.
        var viewport = ScreenPlace.Rect(menu.GameObject.GetComponentInChildren<ScrollRect>()!.Viewport);
        var startY = ScreenPlace.Center(menu.InvestmentSetuper.Invest).Y;
        for (int i = 0; i < 20 && !viewport.Contains(ScreenPlace.Center(menu.InvestmentSetuper.Invest) + new Vector2(0f, 24f)); i++)
        {
            player.Desktop.MoveMouse(viewport.Center);
            player.Desktop.Wheel(1);
            player.Desktop.RunFrames(2);
        }
        Assert.True(viewport.Contains(ScreenPlace.Center(menu.InvestmentSetuper.Invest)),
            $"the invest button is scrolled into view: {startY} -> {ScreenPlace.Center(menu.InvestmentSetuper.Invest)} in {viewport}");
        Check("city-menu-investment-scrolled");
        player.Click(menu.InvestmentSetuper.Invest);
        player.Desktop.RunFrames(2);

        Assert.False(paris.BuildingProject.IsFree, "the investment runs");
        ulong daily = paris.BuildingProject.Project.DailyCapitalization;
        Assert.Equal((ulong)(fraction * (float)before / 180f), daily);
        Assert.Equal(before - (long)(daily * 180UL), france.Wallet.Money);
        Assert.Equal(FormatNumbers.Format(france.Wallet.Money, 1), moneyLabel.Text);
        Assert.True(menu.InvestmentProject.GameObject.ActiveSelf);
        Check("city-menu-investment-running");

        // The menu in every language, opened anew in each.
        var localization = player.Project.Resolve<LocalizationService>();
        var overflows = new List<string>();
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            menu.Open(paris);
            player.Desktop.RunFrames(30);
            // The list from its top and then scrolled to its end, so every section is seen.
            player.Desktop.MoveMouse(viewport.Center);
            player.Desktop.Wheel(-12);
            player.Desktop.RunFrames(5);
            overflows.AddRange(MenuOverflows(menu, viewport, code));
            player.Capture("city-menu-" + code);
            player.Desktop.MoveMouse(viewport.Center);
            player.Desktop.Wheel(12);
            player.Desktop.RunFrames(5);
            overflows.AddRange(MenuOverflows(menu, viewport, code + ", scrolled"));
            player.Capture("city-menu-" + code + "-scrolled");
        }
        localization.SelectedLocale = localization.GetLocale("en")!;

        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    // The texts whose boxes lie inside the list's visible area, the ones drawn this frame (the title bar's lie outside it): each must fit its box and stay off the others.
    private static IEnumerable<string> MenuOverflows(Quorvale.UI.CityMenu menu, RectF viewport, string code)
    {
        var labels = menu.GameObject.GetComponentsInChildren<TextLabel>()
            .Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0 && Inside(viewport, ScreenPlace.Rect(l))).ToList();
        foreach (var label in labels)
        {
            string where = $"city menu [{code}]: {PathOf(label.GameObject)} \"{label.Text}\"";
            if (label.IsOverflowing)
                yield return where + " runs past its box";
            foreach (var other in labels)
                if (other != label && !Related(label.GameObject, other.GameObject) && Overlap(label.DrawnTextRect, other.DrawnTextRect)
                    && string.CompareOrdinal(PathOf(label.GameObject), PathOf(other.GameObject)) < 0)
                    yield return $"{where} is drawn over {PathOf(other.GameObject)} \"{other.Text}\"";
        }
    }

    private static bool Inside(RectF outer, RectF inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    private static bool Overlap(RectF a, RectF b) =>
        a.Width > 0f && b.Width > 0f && a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Bottom - 0.5f && b.Y < a.Bottom - 0.5f;

    private static bool Related(GameObject a, GameObject b)
    {
        for (var p = a; p is not null; p = p.Parent)
            if (p == b)
                return true;
        for (var p = b; p is not null; p = p.Parent)
            if (p == a)
                return true;
        return false;
    }

    private static string PathOf(GameObject gameObject) =>
        gameObject.Parent is null ? gameObject.Name : PathOf(gameObject.Parent) + "/" + gameObject.Name;
}
