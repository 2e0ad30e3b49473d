/*
 * Checks when each diary tip counts as reached, completed and active, without any window. The
 * entries are built anew from the container and Alpha at each query, so what persists between two
 * queries is the country's state and the statuses in the container. Asking an entry whether it is
 * completed can write its status there, which makes the order of queries part of several tests.
 * Later tips depend on earlier ones, and tests meet those conditions either through the country or
 * by setting a status directly.
 */
using Quorvale.Tests.Warfare;
using Tips.Diary.Base;
using Tips.Diary.Entries;
using Tips.Diary.Enums;

namespace Quorvale.Tests.Ui.Diary;

[Collection("World statics")]
public sealed class DiaryEntriesTests : IDisposable
{
    private readonly DivisionWorld _world = new();
    private readonly DiaryContainer _container = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts from a fresh world with its
    /// shares at 0 and an empty container.
    /// </summary>
    public DiaryEntriesTests() => DiaryScreen.Idle(_world.Alpha);

    public void Dispose() => _world.Dispose();

    private IReadOnlyList<IDiaryEntry> Entries() => DiaryEntries.Create(_container, _world.Alpha);

    private IDiaryEntry Entry(DiaryEntryType type) => Entries().Single(e => e.Type == type);

    private DiaryEntryType[] Active() => Entries().Where(e => e.IsActive).Select(e => e.Type).ToArray();

    private void SetProduction() => _world.Alpha.production.properties.First().Value.share = 1f;

    private void SetResearch()
    {
        // Takes the first section that has subjects, since research needs a share in both the
        // section and one of its subjects.
        var section = _world.Alpha.research.Sections.First(s => s.Value.Subjects.Any()).Value;
        section.share = 1f;
        section.Subjects.First().Value.share = 1f;
    }

    [Fact]
    public void The_ten_entries_come_in_the_order_of_their_types()
    {
        Assert.Equal(Enum.GetValues<DiaryEntryType>(), Entries().Select(e => e.Type));
    }

    [Fact]
    public void A_player_who_has_set_nothing_sees_only_the_production_and_research_tips()
    {
        Assert.Equal([DiaryEntryType.ProductionInitialize, DiaryEntryType.ResearchInitialize], Active());
    }

    /// <summary>
    /// The last two rows fix the meaning of a set share as not equal to 0: 1e-30 and -0.5 both
    /// count, so a check for above 0 or with a tolerance would fail.
    /// </summary>
    public static TheoryData<float, float, bool> ResearchShares => new()
    {
        { 0f, 0f, false },
        { 1f, 0f, false },
        { 0f, 1f, false },
        { 1f, 1f, true },
        { 1e-30f, 1e-30f, true },
        { -0.5f, 0.25f, true },
    };

    [Theory]
    [MemberData(nameof(ResearchShares))]
    public void Research_is_set_only_by_a_section_share_and_a_subject_share_together(float sectionShare, float subjectShare, bool completed)
    {
        var section = _world.Alpha.research.Sections.First(s => s.Value.Subjects.Any()).Value;
        section.share = sectionShare;
        section.Subjects.First().Value.share = subjectShare;

        // The entry is asked before the container is read, because the status is expected to
        // follow from that query.
        Assert.Equal(completed, Entry(DiaryEntryType.ResearchInitialize).IsCompleted());
        Assert.Equal(completed, _container.ResearchInitializeStatus == ResearchInitializeStatus.Completed);
    }

    [Fact]
    public void A_condition_once_met_stays_completed_when_the_country_changes_back()
    {
        SetProduction();
        Assert.True(Entry(DiaryEntryType.ProductionInitialize).IsCompleted());

        // Puts the shares back to 0. The entry built afterwards can be completed only through the
        // status recorded by the query above, and the depot tip that follows production stays
        // active.
        DiaryScreen.Idle(_world.Alpha);

        Assert.True(Entry(DiaryEntryType.ProductionInitialize).IsCompleted());
        Assert.Contains(DiaryEntryType.DepotProductionCheck, Active());
    }

    [Fact]
    public void The_population_tip_completes_only_after_research_and_production_even_with_spending_set_earlier()
    {
        _world.Alpha.demography.groups.First().Value.socialSpendings = 0.2f;

        // Spending is already set, but the status must stay None until both earlier conditions
        // hold; production alone is not enough.
        Assert.False(Entry(DiaryEntryType.PopulationInitialize).IsCompleted());
        SetProduction();
        Assert.False(Entry(DiaryEntryType.PopulationInitialize).IsCompleted());
        Assert.Equal(PopulationInitializeStatus.None, _container.PopulationInitializeStatus);

        SetResearch();

        Assert.True(Entry(DiaryEntryType.PopulationInitialize).IsCompleted());
        Assert.Equal(PopulationInitializeStatus.Completed, _container.PopulationInitializeStatus);
    }

    [Fact]
    public void An_army_formed_and_disbanded_keeps_the_army_tip_completed_once_it_was_reached()
    {
        var army = new Army(_world.Alpha.ID, [_world.SpawnAlpha(1, 1)], _world.Armies);
        // The army exists, yet the conscription tip before it is not completed, so nothing may be
        // recorded.
        Assert.False(Entry(DiaryEntryType.ArmyCreation).IsCompleted());

        Assert.Equal(ArmyCreationStatus.None, _container.ArmyCreationStatus);

        _container.DivisionConscriptionStatus = DivisionConscriptionStatus.Completed;
        // This query has to come before the army is removed: it records the completion that the
        // later check relies on.
        Assert.True(Entry(DiaryEntryType.ArmyCreation).IsCompleted());

        _world.Alpha.ArmyGroup.Remove(army);

        Assert.True(Entry(DiaryEntryType.ArmyCreation).IsCompleted());
        Assert.Equal(ArmyCreationStatus.Completed, _container.ArmyCreationStatus);
    }

    [Fact]
    public void Ships_in_service_complete_the_ship_tip_only_once_the_orders_tip_is_done()
    {
        _world.Alpha.shipBase.Produce(3f);
        _world.Alpha.shipBase.Active = 2;
        Assert.False(Entry(DiaryEntryType.ShipInitialize).IsCompleted());
        Assert.Equal(ShipInitializeStatus.None, _container.ShipInitializeStatus);

        // Production is met through the country and the rest of the chain through statuses.
        // Research stays unset, so its tip remains active beside Landings, and the population tip,
        // which needs research, is missing from the list.
        SetProduction();
        _container.DepotProductionCheckStatus = DepotProductionCheckStatus.Completed;
        _container.ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed;
        _container.DivisionConscriptionStatus = DivisionConscriptionStatus.Completed;
        _container.ArmyCreationStatus = ArmyCreationStatus.Completed;
        _container.ArmyOrdersStatus = ArmyOrdersStatus.Completed;

        Assert.True(Entry(DiaryEntryType.ShipInitialize).IsCompleted());
        Assert.Equal([DiaryEntryType.ResearchInitialize, DiaryEntryType.Landings], Active());
    }

    [Fact]
    public void A_completed_status_from_a_save_completes_an_entry_not_yet_reached()
    {
        _container.DivisionConscriptionStatus = DivisionConscriptionStatus.Completed;
        var entry = Entry(DiaryEntryType.DivisionConscription);

        // Completed and reached are independent: a saved status completes the entry although its
        // earlier tips are open, and an unreached entry is not active.
        Assert.True(entry.IsCompleted());
        Assert.False(entry.IsReached());
        Assert.False(entry.IsActive);
    }
}
