using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Desktop.Tests.Translations;
using Quorvale.Engine.Localization;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.Conscription;

/// <summary>
/// The conscription panels in the window, after a new game started as France: the bottom bar opens the country's
/// conscription panel, a template's button conscripts a division whose card slides in, and both panels (the country's
/// and a city's) are drawn in every language without a text running past its box. Every screen is compared with its
/// reference image and kept.
/// </summary>
public sealed class ConscriptionDesktopTests
{
    [Fact]
    public void The_bottom_bar_opens_the_country_conscription_and_a_conscripted_division_slides_in_as_a_card()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();

        void Check(string name) => screens.Check(name);

        var (france, map) = player.PlayNewGameAs("Paris", "France");
        screens.Rest = map.SeaPoint();

        var bar = player.Find<BottomMenu>().GameObject;
        player.Click(player.ShownButton(ConscriptionMenuTemplate.TitleKey, bar));
        var menu = player.Find<CountryConscriptionMenu>();
        Assert.True(menu.IsActive, "the bottom bar opens the conscription panel");
        Assert.Same(france, menu.Current);
        player.Desktop.RunFrames(5);
        var templates = menu.DivisionTemplatesParent.GetComponentsInChildren<DivisionTemplateVisualizer>();
        Assert.Equal(player.SceneContext.Resolve<TemplateSystem>().divisions.Count, templates.Count);
        Assert.Equal(0u, menu.Count);
        Check("conscription-menu");

        var city = Quorvale.AI.Calculate.Ministries.Conscriptions.GetConscriptionCity(france)!;
        int before = city.Conscripts.Count;
        var infantry = templates.Single(t => t.Template!.TemplateID == "Infantry");
        player.Click(player.ShownButton("Conscript", infantry.GameObject));
        Assert.Equal(before + 1, city.Conscripts.Count);
        var card = Assert.Single(menu.ConscriptsParent.GetComponentsInChildren<ConscriptVisualizer>());
        Assert.Same(city.Conscripts[^1], card.Conscript);
        Assert.Equal(1u, menu.Count);
        Check("conscription-card");
        Assert.Equal(card.EndPosition.X, card.Root.Transform.LocalPosition.X);

        var localization = player.Project.Resolve<LocalizationService>();
        var overflows = new List<string>();
        var cityMenu = player.Scene.FindComponent<CityConscriptionMenu>(includeInactive: true)!;
        var bottom = player.Find<BottomMenu>();
        foreach (var (screen, open) in new (string, Action)[] { ("country conscription", bottom.ConscriptMenu), ("city conscription", () => cityMenu.Open(city)) })
            foreach (string code in ScreenChecks.Locales)
            {
                localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
                open();
                // The cards slide in again on every opening.
                player.Desktop.RunFrames(20);
                overflows.AddRange(TextOverflows.Find(player.Scene, screen, code));
            }
        localization.SelectedLocale = localization.GetLocale("en")!;

        Assert.True(overflows.Count == 0, string.Join(Environment.NewLine, overflows));
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
