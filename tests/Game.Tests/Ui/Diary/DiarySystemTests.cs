/*
 * Drives the diary's tip statuses through a DiaryScreen built over a chosen DiaryContainer and
 * reads them back from the screen's Container. The theories share three helpers: ReachedUpTo
 * prepares the container, Act performs the player's action for a tip, and StatusOf turns the tip's
 * own status enum into a number, so one test body can expect 0, 1 and 2 for different enums. Play
 * comes before OpenDiary and before the player's actions, because the diary only follows a game
 * that is running. The remaining tests cover the intro hint across a save, the start conscription
 * rate, pausing, a foreign city and the depot.
 */
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Quorvale.Tests.Ui.Diary;

/// <summary>
/// Test classes that name the same xUnit collection do not run in parallel with each other, which
/// keeps these tests from overlapping with the other world tests.
/// </summary>
[Collection("World statics")]
public sealed class DiarySystemTests
{
    /// <summary>Statuses with every tip before the one under test done, so that tip is reached.</summary>
    private static DiaryContainer ReachedUpTo(DiaryEntryType type)
    {
        // These two are set for whichever type is asked, while the research and population
        // statuses keep their defaults.
        var c = new DiaryContainer { DiaryIntroHintStatus = DiaryIntroHintStatus.Opened, ProductionInitializeStatus = ProductionInitializeStatus.Completed };
        // The comparisons are strict and follow the numeric order of DiaryEntryType, so the tip
        // under test keeps its starting status. DivisionConscription, for example, gets the depot
        // and rate tips done but not its own; reordering the enum changes what is prepared here.
        if (type > DiaryEntryType.DepotProductionCheck)
            c.DepotProductionCheckStatus = DepotProductionCheckStatus.Completed;
        if (type > DiaryEntryType.ConscriptionRateChange)
            c.ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed;
        if (type > DiaryEntryType.DivisionConscription)
            c.DivisionConscriptionStatus = DivisionConscriptionStatus.Completed;
        if (type > DiaryEntryType.ArmyCreation)
            c.ArmyCreationStatus = ArmyCreationStatus.Completed;
        if (type > DiaryEntryType.ArmyOrders)
            c.ArmyOrdersStatus = ArmyOrdersStatus.Completed;
        if (type > DiaryEntryType.ShipInitialize)
            c.ShipInitializeStatus = ShipInitializeStatus.Completed;
        return c;
    }

    /// <summary>
    /// The rate tip ends in Changed where the others end in Completed, so the theory compares the
    /// underlying numbers. A type without an arm throws instead of passing as 0.
    /// </summary>
    private static int StatusOf(DiaryContainer c, DiaryEntryType type) => type switch
    {
        DiaryEntryType.DepotProductionCheck => (int)c.DepotProductionCheckStatus,
        DiaryEntryType.ConscriptionRateChange => (int)c.ConscriptionRateChangeStatus,
        DiaryEntryType.DivisionConscription => (int)c.DivisionConscriptionStatus,
        DiaryEntryType.ArmyOrders => (int)c.ArmyOrdersStatus,
        DiaryEntryType.Landings => (int)c.LandingsStatus,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// A type without a case does nothing here, so a new acted tip needs a case in this switch as
    /// well as an arm in StatusOf.
    /// </summary>
    private static void Act(DiaryScreen s, DiaryEntryType type)
    {
        switch (type)
        {
            case DiaryEntryType.DepotProductionCheck:
                s.Depot.Show();
                break;
            case DiaryEntryType.ConscriptionRateChange:
                // The theory makes this call twice with the same 0.05, and the second call still
                // has to complete the tip although the rate asked for is no longer new.
                s.Alpha.InternalAffairs.ConscriptionRateChange(0.05m, out _);
                break;
            case DiaryEntryType.DivisionConscription:
                // The city matters: the same call with beta_capital leaves the tip at Viewed.
                s.Conscription.Conscipt(s.World.City("alpha_town"), s.Divisions.Template());
                break;
            case DiaryEntryType.ArmyOrders:
                s.Orders.Press(ArmyOrder.LineFormation);
                break;
            case DiaryEntryType.Landings:
                s.Landings.Press(s.World.Alpha.provinces.FirstOrDefault()!);
                break;
        }
    }

    public static TheoryData<DiaryEntryType> ActedTips => new()
    {
        DiaryEntryType.DepotProductionCheck,
        DiaryEntryType.ConscriptionRateChange,
        DiaryEntryType.DivisionConscription,
        DiaryEntryType.ArmyOrders,
        DiaryEntryType.Landings,
    };

    [Theory]
    [MemberData(nameof(ActedTips))]
    public void A_tip_the_player_acts_on_completes_only_after_it_was_seen_in_the_open_diary(DiaryEntryType type)
    {
        using var s = new DiaryScreen(ReachedUpTo(type));
        s.Play();

        // This first action comes before the diary was opened and must not count, not even later:
        // opening the diary gives 1, and only a repeated action gives 2.
        Act(s, type);
        Assert.Equal(0, StatusOf(s.Container, type));

        s.OpenDiary();
        Assert.Equal(1, StatusOf(s.Container, type));

        Act(s, type);
        Assert.Equal(2, StatusOf(s.Container, type));
    }

    [Theory]
    [MemberData(nameof(ActedTips))]
    public void Opening_the_diary_marks_no_tip_seen_before_it_is_reached(DiaryEntryType type)
    {
        // Only the hint status is set, so production is still unfinished and the acted tips are
        // not reached when the diary opens.
        using var s = new DiaryScreen(new DiaryContainer { DiaryIntroHintStatus = DiaryIntroHintStatus.Opened });
        s.Play();

        s.OpenDiary();

        Assert.Equal(0, StatusOf(s.Container, type));
    }

    [Fact]
    public void A_new_game_opens_the_hint_once_the_diary_closes_it_and_a_loaded_game_does_not_open_it_again()
    {
        // Created outside the using block because its statuses are read again after the first
        // screen is disposed.
        var saved = new DiaryContainer();
        using (var s = new DiaryScreen(saved))
        {
            Assert.Equal(0, s.OpenHints);
            s.Play();
            Assert.Equal(1, s.OpenHints);
            Assert.Equal(DiaryIntroHintStatus.Opened, s.Container.DiaryIntroHintStatus);

            // A pause and a resume run the start of play again; the count must stay at 1 and not
            // grow to 2.
            s.Pause();
            s.Play();
            Assert.Equal(1, s.OpenHints);

            s.OpenDiary();
            Assert.Equal(0, s.OpenHints);
            Assert.Null(s.System.IntroHint);
        }

        var loaded = new DiaryContainer();
        // The statuses travel through DiaryData into a fresh container, so the Opened status has
        // to survive the save format and not merely the same object.
        loaded.Initialize(new Tips.Diary.Data.DiaryData(saved));
        using var again = new DiaryScreen(loaded);
        again.Play();
        Assert.Equal(0, again.OpenHints);
    }

    [Theory]
    [InlineData(0.2, ConscriptionRateChangeStatus.None)]
    [InlineData(0.3, ConscriptionRateChangeStatus.Changed)]
    public void A_start_rate_at_the_highest_option_completes_the_rate_tip_before_it_is_reached(double rate, ConscriptionRateChangeStatus expected)
    {
        // The rate is set on the country by the adjust callback, with no diary opening or later
        // action in the test. It arrives as a double because attribute arguments cannot be
        // decimals.
        using var s = new DiaryScreen(adjust: alpha => alpha.InternalAffairs.ConscriptionRateChange((decimal)rate, out _));
        // A lambda, so the entry is looked up anew at each use and first after Play; Single also
        // fails if the type has no entry or two.
        var rateEntry = () => s.System.Entries.Single(e => e.Type == DiaryEntryType.ConscriptionRateChange);

        s.Play();

        Assert.Equal(expected, s.Container.ConscriptionRateChangeStatus);
        // Holds for both rows: at 0.3 the tip is completed without ever having been reached, at
        // 0.2 it is neither.
        Assert.False(rateEntry().IsReached());
        Assert.Equal(expected == ConscriptionRateChangeStatus.Changed, rateEntry().IsCompleted());
    }

    [Fact]
    public void Conscription_after_a_pause_and_a_resume_still_completes_the_tip()
    {
        using var s = new DiaryScreen(ReachedUpTo(DiaryEntryType.DivisionConscription));
        s.Play();
        s.OpenDiary();

        s.Pause();
        Act(s, DiaryEntryType.DivisionConscription);
        Assert.Equal(DivisionConscriptionStatus.Viewed, s.Container.DivisionConscriptionStatus);
        // Pausing detaches the listener, which is why the conscription above was not noticed.
        // Resuming must attach exactly one again, not add a second.
        Assert.Equal(0, s.Orders.Listeners);

        s.Play();
        Assert.Equal(1, s.Orders.Listeners);
        Act(s, DiaryEntryType.DivisionConscription);

        Assert.Equal(DivisionConscriptionStatus.Completed, s.Container.DivisionConscriptionStatus);
    }

    [Fact]
    public void A_conscription_in_a_foreign_city_does_not_complete_the_tip()
    {
        using var s = new DiaryScreen(ReachedUpTo(DiaryEntryType.DivisionConscription));
        s.Play();
        s.OpenDiary();

        s.Conscription.Conscipt(s.World.City("beta_capital"), s.Divisions.Template());

        Assert.Equal(DivisionConscriptionStatus.Viewed, s.Container.DivisionConscriptionStatus);
    }

    [Fact]
    public void Opening_the_depot_before_its_tip_was_seen_completes_nothing()
    {
        using var s = new DiaryScreen();
        s.Play();

        s.Depot.Show();
        // Giving a property a share completes the production tip, which makes the depot tip
        // active. The first Show thus happens before the tip is reached and the second after it,
        // but in neither case has the diary shown it.
        s.Alpha.production.properties.First().Value.share = 1f;
        s.Depot.Show();

        Assert.Equal(DepotProductionCheckStatus.None, s.Container.DepotProductionCheckStatus);
        Assert.Contains(s.System.Entries, e => e.Type == DiaryEntryType.DepotProductionCheck && e.IsActive);
    }
}
