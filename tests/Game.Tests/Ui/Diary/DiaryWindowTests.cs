/*
 * Checks what the diary window displays: which tip views are shown, when the placeholder takes
 * their place, and which texts they carry. Each screen test builds a DiaryScreen, calls Play and
 * then opens the window, since the set of shown tips is compared after an opening. The text tests
 * read the localization JSON files directly, so the expected strings do not pass through the
 * localization code being tested.
 */
using Quorvale.Engine.Core;
using Tips.Diary.Base;
using Tips.Diary.Enums;
using Tips.Diary.View;
using Quorvale.Engine.Ui;

namespace Quorvale.Tests.Ui.Diary;

[Collection("World statics")]
public sealed class DiaryWindowTests
{
    [Fact]
    public void The_first_opening_of_a_new_game_shows_only_the_production_and_research_tips()
    {
        using var s = new DiaryScreen();
        s.Play();

        s.OpenDiary();

        // The window holds one view per enum value, in the order of the enum's values, whether or
        // not the tip is shown.
        Assert.Equal(Enum.GetValues<DiaryEntryType>(), s.Window.Entries.Select(v => v.Entry!.Type));
        Assert.Equal([DiaryEntryType.ProductionInitialize, DiaryEntryType.ResearchInitialize], s.Shown);
        Assert.False(s.Placeholder.ActiveSelf);
    }

    [Fact]
    public void With_no_tip_active_only_the_placeholder_shows()
    {
        // Each status has to be finished for the window to be empty, so a tip added to the diary
        // needs its finished status here too.
        var done = new DiaryContainer
        {
            DiaryIntroHintStatus = DiaryIntroHintStatus.Opened,
            ProductionInitializeStatus = ProductionInitializeStatus.Completed,
            ResearchInitializeStatus = ResearchInitializeStatus.Completed,
            PopulationInitializeStatus = PopulationInitializeStatus.Completed,
            ShipInitializeStatus = ShipInitializeStatus.Completed,
            LandingsStatus = LandingsStatus.Completed,
            DepotProductionCheckStatus = DepotProductionCheckStatus.Completed,
            ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed,
            DivisionConscriptionStatus = DivisionConscriptionStatus.Completed,
            ArmyCreationStatus = ArmyCreationStatus.Completed,
            ArmyOrdersStatus = ArmyOrdersStatus.Completed,
        };
        using var s = new DiaryScreen(done);
        s.Play();

        s.OpenDiary();

        Assert.Empty(s.Shown);
        Assert.True(s.Placeholder.ActiveSelf);
    }

    [Fact]
    public void A_tip_completed_while_the_window_was_closed_is_gone_at_the_next_opening()
    {
        using var s = new DiaryScreen();
        s.Play();
        s.OpenDiary();
        s.Window.Close();
        // Gives the closing time to play out, so the production tip completes against a window
        // that is really closed.
        s.Ui.Run(0.6f);

        s.Alpha.production.properties.First().Value.share = 1f;
        s.OpenDiary();

        // The production tip is gone, research stays because viewing alone does not complete it,
        // and the depot tip appears because production was its precondition.
        Assert.Equal([DiaryEntryType.ResearchInitialize, DiaryEntryType.DepotProductionCheck], s.Shown);
        Assert.Equal(DepotProductionCheckStatus.Viewed, s.Container.DepotProductionCheckStatus);
    }

    [Fact]
    public void A_window_without_the_view_of_a_tip_reports_at_its_first_opening_naming_the_tip()
    {
        // Leaves the view of one tip out of the window, to see how a broken layout is reported.
        using var s = new DiaryScreen(withoutView: DiaryEntryType.ArmyOrders);
        s.Play();

        // Capturing starts after Play, so the entries come from the opening alone.
        using var log = Log.Capture();

        s.Window.Open();

        // The exception does not reach the caller of Open; it is found in the log. Single demands
        // exactly one such entry and returns it, and the message must name the tip so the missing
        // view can be found.
        var failure = Assert.Single(log.Entries, e => e.Exception is KeyNotFoundException).Exception!;
        Assert.Equal("Entry type ArmyOrders not found", failure.Message);
    }

    [Fact]
    public void The_game_window_shows_the_texts_of_the_active_tips_and_the_hint_reads_its_own()
    {
        using var s = new DiaryScreen(asGame: true);
        s.Play();
        // The hint is checked before the diary opens, because opening it removes the hint and sets
        // IntroHint to null.
        var hint = Assert.IsType<DiaryIntroHintView>(s.System.IntroHint);
        Assert.Equal(Translated(DiaryTemplate.HintKey), hint.GameObject.FindChild("Body")!.FindChild("Text")!.GetComponent<TextLabel>()!.Text);

        s.OpenDiary();

        Assert.Equal([DiaryEntryType.ProductionInitialize, DiaryEntryType.ResearchInitialize], s.Shown);
        // Inactive views are filtered out first, so the two texts line up with the two shown tips
        // in order.
        Assert.Equal(
            [Translated(DiaryTemplate.TipKey(DiaryEntryType.ProductionInitialize)), Translated(DiaryTemplate.TipKey(DiaryEntryType.ResearchInitialize))],
            s.Window.Entries.Where(v => v.GameObject.ActiveSelf).Select(v => v.GetComponent<TextLabel>()!.Text));
        Assert.False(s.Placeholder.ActiveSelf);
        Assert.Null(s.System.IntroHint);
    }

    /// <summary>
    /// The content folder is looked for beside the test assembly, so it has to be copied to the
    /// output directory.
    /// </summary>
    private static string ContentRoot() => Path.Combine(AppContext.BaseDirectory, "content");

    private static string Translated(string key)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentRoot(), "Localization", "en", DiaryTemplate.Table + ".json")));
        // A missing key makes GetProperty throw, so a test fails here and does not compare against
        // an empty text.
        return document.RootElement.GetProperty(key).GetString()!;
    }

    /// <summary>
    /// A language is only checked if its folder name is listed here.
    /// </summary>
    public static TheoryData<string> Locales => new() { "en", "es", "fr", "pt", "ru", "tr" };

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_tip_the_hint_and_the_placeholder_have_a_text_in_each_language(string locale)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentRoot(), "Localization", locale, DiaryTemplate.Table + ".json")));
        // The tip keys are derived from the enum, so a new tip needs a text in each listed
        // language before this test passes again.
        string[] keys = [DiaryTemplate.TitleKey, DiaryTemplate.PlaceholderKey, DiaryTemplate.HintTitleKey, DiaryTemplate.HintKey,
            .. Enum.GetValues<DiaryEntryType>().Select(DiaryTemplate.TipKey)];

        foreach (string key in keys)
        {
            // The key is passed as the failure message, since one run goes through many keys.
            Assert.True(document.RootElement.TryGetProperty(key, out var text), key);
            Assert.False(string.IsNullOrWhiteSpace(text.GetString()), key);
            // Rejects texts with a format argument such as {0}.
            Assert.DoesNotContain("{", text.GetString(), StringComparison.Ordinal);
        }
    }
}
