/*
 * Checks that the diary's statuses survive a save and a load, and that a save without them gives a
 * new diary. Played supplies a container with no status at its first value, and Statuses flattens
 * a container into a list so that two can be compared in one assertion. The first test goes
 * through a file in a temporary folder, the second edits the serialized text.
 */
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Tests.Setup.Storage;
using Tips.Diary.Base;
using Tips.Diary.Data;
using Tips.Diary.Enums;

namespace Quorvale.Tests.Ui.Diary;

public sealed class DiarySaveTests : IDisposable
{
    /// <summary>
    /// The names and order of the properties in the saved JSON; renaming or reordering a saved
    /// field breaks the comparison.
    /// </summary>
    private static readonly string[] SavedOrder =
    [
        "diaryIntroHintStatus", "productionInitializeStatus", "researchInitializeStatus", "populationInitializeStatus",
        "shipInitializeStatus", "landingsStatus", "depotProductionCheckStatus", "conscriptionRateChangeStatus",
        "divisionConscriptionStatus", "armyCreationStatus", "armyOrdersStatus",
    ];

    private readonly TemporaryDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>Every status at a value other than its first, the three-state ones at different steps.</summary>
    private static DiaryContainer Played() => new()
    {
        DiaryIntroHintStatus = DiaryIntroHintStatus.Opened,
        ProductionInitializeStatus = ProductionInitializeStatus.Completed,
        ResearchInitializeStatus = ResearchInitializeStatus.Completed,
        PopulationInitializeStatus = PopulationInitializeStatus.Completed,
        ShipInitializeStatus = ShipInitializeStatus.Completed,
        LandingsStatus = LandingsStatus.Viewed,
        DepotProductionCheckStatus = DepotProductionCheckStatus.Completed,
        ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed,
        DivisionConscriptionStatus = DivisionConscriptionStatus.Completed,
        ArmyCreationStatus = ArmyCreationStatus.Completed,
        ArmyOrdersStatus = ArmyOrdersStatus.Viewed,
    };

    /// <summary>
    /// The statuses are listed in the order of SavedOrder, and a status missing here would escape
    /// the comparisons.
    /// </summary>
    private static object[] Statuses(DiaryContainer c) =>
    [
        c.DiaryIntroHintStatus, c.ProductionInitializeStatus, c.ResearchInitializeStatus, c.PopulationInitializeStatus,
        c.ShipInitializeStatus, c.LandingsStatus, c.DepotProductionCheckStatus, c.ConscriptionRateChangeStatus,
        c.DivisionConscriptionStatus, c.ArmyCreationStatus, c.ArmyOrdersStatus,
    ];

    private GameData SaveAndLoad(GameData data)
    {
        var saves = _folder.CreateStorage().GameSaveSystem;
        saves.Save(data, "diary.qvl");
        return saves.Load("diary.qvl");
    }

    private static GameData Game(DiaryData diary) => new()
    {
        gameInfo = new GameInfo { playerCountryID = "Alpha", scenarioName = "1934_ww2_EUNA" },
        diplomacyData = new DiplomacyData(),
        gameServicesData = new GameServicesData(diary),
    };

    [Fact]
    public void The_eleven_statuses_come_back_from_a_saved_game_in_their_saved_order()
    {
        var played = Played();

        var loaded = SaveAndLoad(Game(new DiaryData(played)));
        // Restoring starts from an empty container, so a status that is not carried over stays at
        // its first value and differs from the played one.
        var restored = new DiaryContainer();
        restored.Initialize(loaded.gameServicesData.diary);

        Assert.Equal(Statuses(played), Statuses(restored));
        using var document = JsonDocument.Parse(SavedJson.Serialize(new DiaryData(played)));
        Assert.Equal(SavedOrder, document.RootElement.EnumerateObject().Select(p => p.Name));
        // Statuses are saved as numbers, Completed here being 2, so renumbering the enum would
        // change the meaning of existing saves.
        Assert.Equal(2, document.RootElement.GetProperty("divisionConscriptionStatus").GetInt32());
    }

    [Fact]
    public void A_save_from_before_the_diary_loads_as_a_new_diary()
    {
        string text = SavedJson.Serialize(Game(new DiaryData(Played())));
        // Cuts the diary's fields out of the text, leaving an empty object. The first closing
        // brace after the start ends the diary because its values are plain numbers with no nested
        // object; the search also needs JSON without spaces after the colon.
        int start = text.IndexOf("\"diary\":{", StringComparison.Ordinal);
        Assert.True(start >= 0, text);
        int end = text.IndexOf('}', start);
        string old = text[..start] + "\"diary\":{}" + text[(end + 1)..];

        var loaded = SavedJson.Deserialize<GameData>(old);
        // Starts from a played container so that Initialize has to reset it; an empty one would
        // pass even if Initialize did nothing.
        var container = Played();
        container.Initialize(loaded.gameServicesData.diary);

        Assert.Equal(Statuses(new DiaryContainer()), Statuses(container));
        Assert.All(Statuses(container), s => Assert.Equal(0, Convert.ToInt32(s, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
