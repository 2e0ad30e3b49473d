/*
 * Tests the actions behind the menu's buttons: which question, alert or refusal toast each one
 * gives for a state of relations, and what a confirmed question changes. A test first sets up
 * wars, pacts, readiness or alliances on the world of a DiplomacyScreen, then opens the menu for
 * Beta, calls an action on Tools and, where a change is expected, confirms the Question. Several
 * theories call the action by name through reflection so that one body serves many actions.
 * Expected texts are fetched from the same localization table with the expected arguments.
 */
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Diplomacy;

[Collection("World statics")]
public sealed class DiplomaticToolsTests
{
    /// <summary>
    /// Readiness belongs to one side, so the player's and the target's preparation are separate
    /// states.
    /// </summary>
    public enum Between
    {
        Nothing,
        PlayerPreparesWar,
        TargetPreparesWar,
        War,
    }

    /// <summary>
    /// Brings the player and Beta into the given state; Nothing has no case and leaves them as
    /// created. Tests call it before Menu.Open, so the menu opens on the finished state.
    /// </summary>
    private static void Set(DiplomacyScreen screen, Between state)
    {
        switch (state)
        {
            case Between.PlayerPreparesWar:
                screen.Diplomacy.WarReadies.Ready(screen.Player, screen.Beta);
                break;
            case Between.TargetPreparesWar:
                screen.Diplomacy.WarReadies.Ready(screen.Beta, screen.Player);
                break;
            case Between.War:
                screen.Diplomacy.WarDeclare.DeclareWar(screen.Beta, screen.Player);
                break;
        }
    }

    [Theory]
    [InlineData(Between.Nothing, DiplomaticToolsViewer.PreparationForWarLabel, "preparationForWar")]
    [InlineData(Between.PlayerPreparesWar, DiplomaticToolsViewer.DeclarationOfWarLabel, "declareOfTheWar")]
    [InlineData(Between.TargetPreparesWar, DiplomaticToolsViewer.DeclarationOfWarLabel, "declareOfTheWar")]
    public void The_war_button_prepares_without_a_readiness_and_declares_when_either_side_holds_one(Between state, string label, string question)
    {
        using var screen = new DiplomacyScreen();
        Set(screen, state);
        screen.Menu.Open(screen.Beta);

        Assert.Equal(screen.Text("MainTexts", label), screen.Tools.WarText.Text);
        screen.Tools.War();

        Assert.True(screen.Question.IsOpen);
        // The two questions take different arguments: preparing gets two numbers, declaring gets
        // the names of the target's protectors. That list is empty here because Beta has no ally
        // or guarantor.
        string expected = question == "preparationForWar"
            ? screen.Text("Alerts", question, "Betania", 120u, 240u)
            : screen.Text("Alerts", question, "Betania", "");
        Assert.Equal(expected, screen.Question.Text!.Text);
    }

    [Fact]
    public void In_war_the_war_button_negotiates_peace_with_a_plain_alert_and_changes_nothing()
    {
        using var screen = new DiplomacyScreen();
        Set(screen, Between.War);
        screen.Menu.Open(screen.Beta);
        // Counted beforehand so the last assertion shows that asking for peace neither ended the
        // war nor added one.
        int wars = screen.Data.wars.Count;

        Assert.Equal(screen.Text("MainTexts", DiplomaticToolsViewer.NegotiatePeaceLabel), screen.Tools.WarText.Text);
        screen.Tools.War();

        // The plain alert is used in place of the confirmation, so there is nothing to confirm and
        // no change can follow.
        Assert.False(screen.Question.IsOpen);
        Assert.True(screen.Hub.Alert.IsOpen);
        Assert.Equal(screen.Text("Alerts", "DEBUG_peaceFail", "Betania"), screen.Hub.Alert.Text!.Text);
        Assert.Equal(screen.Text("Alerts", "alert"), screen.Hub.Alert.Header!.Text);
        Assert.Equal(wars, screen.Data.wars.Count);
    }

    [Fact]
    public void Confirming_the_declaration_against_a_country_preparing_war_on_the_player_makes_the_player_the_attacker()
    {
        using var screen = new DiplomacyScreen();
        // Only Beta holds a readiness, yet the player declares first and so must be recorded as
        // the attacker.
        Set(screen, Between.TargetPreparesWar);
        screen.Menu.Open(screen.Beta);

        screen.Tools.War();
        screen.Question.Confirm();

        var war = Assert.Single(screen.Data.wars);
        Assert.True(war.IsBetween(screen.Player.ID, screen.Beta.ID));
        Assert.Equal(screen.Player.ID, war.attackingID);
        // The label and the wars list have to follow the declaration while the menu stays open; it
        // is not opened again.
        Assert.Equal(screen.Text("MainTexts", DiplomaticToolsViewer.NegotiatePeaceLabel), screen.Tools.WarText.Text);
        Assert.True(screen.IsShown(ForeignCountryParts.Wars));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pact_forbids_both_declaring_and_preparing_war(bool ready)
    {
        using var screen = new DiplomacyScreen();
        screen.Diplomacy.Pacts.Sign(screen.Player, screen.Beta);
        // Without a readiness the war button would prepare, with one it would declare. Running
        // both rows shows that the pact stops either path before a question appears.
        if (ready)
            Set(screen, Between.TargetPreparesWar);
        screen.Menu.Open(screen.Beta);

        screen.Tools.War();

        Assert.Equal(screen.Text("Notifications", DiplomaticToolsViewer.PactSigned), screen.Toast);
        Assert.False(screen.Question.IsOpen);
        Assert.Empty(screen.Data.wars);
    }

    /// <summary>
    /// Both obstacles hold at once, so the toast reveals which one an action tests first. Improving
    /// relations and the pact look at the running task first; guarantee, alliance and support look
    /// at the war first. Swapping the checks in an action changes its row.
    /// </summary>
    public static TheoryData<string, string> AtWarWithATask => new()
    {
        { nameof(DiplomaticToolsViewer.ImprovingRelations), DiplomaticToolsViewer.WaitForTask },
        { nameof(DiplomaticToolsViewer.NonAggressionPact), DiplomaticToolsViewer.WaitForTask },
        { nameof(DiplomaticToolsViewer.Guarantee), DiplomaticToolsViewer.RelationsSevered },
        { nameof(DiplomaticToolsViewer.Alliance), DiplomaticToolsViewer.RelationsSevered },
        { nameof(DiplomaticToolsViewer.SendSupport), DiplomaticToolsViewer.RelationsSevered },
    };

    [Theory]
    [MemberData(nameof(AtWarWithATask))]
    public void At_war_with_a_task_on_each_action_answers_its_first_failed_test(string action, string toast)
    {
        using var screen = new DiplomacyScreen();
        // A war clears the tasks between the two, so the task is started after it.
        Set(screen, Between.War);
        screen.Diplomacy.Relations.SetTask(screen.Player, screen.Beta, DiplomaticTaskType.ImprovingRelations);
        screen.Menu.Open(screen.Beta);

        // Type.EmptyTypes selects the overload without parameters. The names come from nameof, so
        // a rename is caught by the compiler, while an exception inside the action arrives wrapped
        // in a TargetInvocationException.
        typeof(DiplomaticToolsViewer).GetMethod(action, Type.EmptyTypes)!.Invoke(screen.Tools, null);

        Assert.Equal(screen.Text("Notifications", toast), screen.Toast);
        Assert.False(screen.Question.IsOpen);
        // Checked as well because support asks through the slider alert and not through Question.
        Assert.False(screen.Hub.SliderAlert.IsOpen);
    }

    /// <summary>
    /// Method, key in the Alerts table and text arguments. AskToAlliance is called directly here,
    /// where the menu's button goes through Alliance and its choice of asking, leaving or
    /// expelling.
    /// </summary>
    public static TheoryData<string, string, object[]> Questions => new()
    {
        { nameof(DiplomaticToolsViewer.PreparationForWar), "preparationForWar", ["Betania", 120u, 240u] },
        { nameof(DiplomaticToolsViewer.ImprovingRelations), "improvingRelations", ["Betania", 120u, 25] },
        { nameof(DiplomaticToolsViewer.Guarantee), "guarantee", ["Betania", 365u] },
        { nameof(DiplomaticToolsViewer.NonAggressionPact), "nonAggressionPact", ["Betania", 60u, 730u] },
        { nameof(DiplomaticToolsViewer.AskToAlliance), "askToAlliance", ["Betania", 60u] },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void Each_action_asks_with_its_arguments_and_changes_nothing_before_the_answer(string action, string key, object[] arguments)
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);

        typeof(DiplomaticToolsViewer).GetMethod(action, Type.EmptyTypes)!.Invoke(screen.Tools, null);

        Assert.True(screen.Question.IsOpen);
        Assert.Equal(screen.Text("Alerts", key, arguments), screen.Question.Text!.Text);
        Assert.Equal(screen.Text("Alerts", DiplomaticToolsViewer.ConfirmationHeader), screen.Question.Header!.Text);
        // Opening a question must have no effect of its own: no task has begun and no guarantee
        // exists until it is confirmed.
        Assert.Equal(DiplomaticTaskType.None, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
        Assert.Empty(screen.Data.guarantees);
    }

    /// <summary>
    /// Alliance starts the asking task here because neither country is in an alliance yet.
    /// </summary>
    public static TheoryData<string, DiplomaticTaskType> Tasks => new()
    {
        { nameof(DiplomaticToolsViewer.PreparationForWar), DiplomaticTaskType.PreparationForWar },
        { nameof(DiplomaticToolsViewer.ImprovingRelations), DiplomaticTaskType.ImprovingRelations },
        { nameof(DiplomaticToolsViewer.NonAggressionPact), DiplomaticTaskType.NonAggressionPact },
        { nameof(DiplomaticToolsViewer.Alliance), DiplomaticTaskType.AskForAnAlliance },
    };

    [Theory]
    [MemberData(nameof(Tasks))]
    public void A_confirmed_task_runs_and_a_second_action_waits_for_it(string action, DiplomaticTaskType type)
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);
        var method = typeof(DiplomaticToolsViewer).GetMethod(action, Type.EmptyTypes)!;

        method.Invoke(screen.Tools, null);
        screen.Question.Confirm();
        Assert.Equal(type, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
        Assert.True(screen.Parts.TaskPanel.ActiveSelf);
        screen.Ui.Run(1f);

        // The second action is the same in each row, even where it repeats the first. The task
        // read afterwards must still be the first one, so the refusal neither replaces nor cancels
        // it.
        screen.Tools.ImprovingRelations();
        Assert.Equal(screen.Text("Notifications", DiplomaticToolsViewer.WaitForTask), screen.Toast);
        Assert.Equal(type, screen.Player.Relations[screen.Beta.ID].CurrentTask.Type);
    }

    [Fact]
    public void A_confirmed_guarantee_is_made_once_and_listed_under_the_targets_guarantors()
    {
        using var screen = new DiplomacyScreen();
        screen.Menu.Open(screen.Beta);

        // A guarantee takes effect on confirmation, without the waiting time of a task.
        screen.Tools.Guarantee();
        screen.Question.Confirm();
        screen.Ui.Run(1f);

        Assert.True(screen.Data.guarantees.IsGuarantee(screen.Player.ID, screen.Beta.ID));
        Assert.Equal(1, screen.Flags(ForeignCountryParts.Guarantors));
        // The second attempt is refused with a toast, and the count below stays at one.
        screen.Tools.Guarantee();
        Assert.Equal(screen.Text("Notifications", DiplomaticToolsViewer.AlreadyGuarantee), screen.Toast);
        Assert.Single(screen.Data.guarantees);
    }

    [Fact]
    public void The_alliance_button_expels_when_the_player_leads_leaves_when_a_member_and_refuses_a_member_of_another()
    {
        using var screen = new DiplomacyScreen();
        // First stage: the player leads and Beta is the only member, so the button expels. That
        // leaves the leader alone and the alliance is dissolved, which is why the list is empty
        // afterwards.
        screen.Diplomacy.Alliances.New(screen.Player, [screen.Beta]);
        screen.Menu.Open(screen.Beta);
        Assert.Equal(screen.Text("MainTexts", DiplomaticToolsViewer.KickOfAnAllianceLabel), screen.Tools.AllianceText.Text);

        screen.Tools.Alliance();
        Assert.Empty(screen.Data.alliances);
        Assert.Equal(screen.Text("MainTexts", DiplomaticToolsViewer.AskForAnAllianceLabel), screen.Tools.AllianceText.Text);

        // Second stage: both are members under Gamma, so the button makes the player leave. Beta
        // remains, the alliance survives, and Single still finds it.
        screen.Diplomacy.Alliances.New(screen.Gamma, [screen.Player, screen.Beta]);
        screen.Menu.Open(screen.Beta);
        Assert.Equal(screen.Text("MainTexts", DiplomaticToolsViewer.LeaveFromTheAllianceLabel), screen.Tools.AllianceText.Text);
        screen.Tools.Alliance();
        Assert.False(screen.Data.alliances.Single().IsMemberOrLeader(screen.Player));

        // Third stage: the player leads a new alliance without members while Beta is still in
        // Gamma's. Beta can be neither expelled nor asked, so the action is refused.
        screen.Diplomacy.Alliances.New(screen.Player, []);
        screen.Menu.Open(screen.Beta);
        screen.Tools.Alliance();
        Assert.Equal(screen.Text("Notifications", DiplomaticToolsViewer.AlreadyMember), screen.Toast);
    }

    [Fact]
    public void Asking_a_country_that_is_not_the_leader_of_the_players_alliance_is_refused()
    {
        using var screen = new DiplomacyScreen();
        // The player is only a member here, and Beta belongs to no alliance. Only the leader,
        // Gamma, could be asked.
        screen.Diplomacy.Alliances.New(screen.Gamma, [screen.Player]);
        screen.Menu.Open(screen.Beta);

        screen.Tools.AskToAlliance();

        Assert.Equal(screen.Text("Notifications", DiplomaticToolsViewer.NotAllianceLeader), screen.Toast);
        Assert.False(screen.Question.IsOpen);
    }

    [Fact]
    public void The_war_confirmation_names_no_one_without_protectors_and_a_guarantor_who_is_an_ally_twice()
    {
        using var screen = new DiplomacyScreen();
        // Gives the player the readiness that a declaration rests on, before the question is asked
        // directly.
        screen.Diplomacy.WarReadies.Ready(screen.Player, screen.Beta);
        screen.Menu.Open(screen.Beta);
        screen.Tools.DeclarationOfWar();
        Assert.Equal(screen.Text("Alerts", "declareOfTheWar", "Betania", ""), screen.Question.Text!.Text);

        // Gamma becomes ally and guarantor of Beta. The names of both roles are joined without
        // removing duplicates, so one country appears as "Gammaland, Gammaland".
        screen.Diplomacy.Alliances.New(screen.Beta, [screen.Gamma]);
        screen.Diplomacy.Guarantees.Guarantee(screen.Gamma, screen.Beta);
        // Asked again while the first question is still open, so the text must be replaced with
        // the new list.
        screen.Tools.DeclarationOfWar();
        Assert.Equal(screen.Text("Alerts", "declareOfTheWar", "Betania", "Gammaland, Gammaland"), screen.Question.Text!.Text);
    }
}
