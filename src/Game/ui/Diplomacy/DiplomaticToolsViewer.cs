/*
 * Runs the player's side of the diplomacy menu, from a button click to the change in the diplomacy
 * data and the redraw that follows. Refresh has to come first: it stores the two countries that
 * every action reads through Countries. Actions that take time go through StartTask, which sets a
 * task on the player's relation and redraws only the task panel. Actions with an immediate result
 * call their service and then have ForeignCountryViewer reload the menu, which in turn calls
 * Refresh here. Alliance and War first pick the step that fits the current state.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The player's diplomatic actions toward the country of the diplomacy menu. Each action tests its conditions in a
/// fixed order and answers the first that fails with a toast; actions with lasting effects ask for confirmation and
/// call the diplomacy services only once confirmed. The war and alliance buttons change their action, and their
/// label, with the state between the two countries.
/// </summary>
public sealed class DiplomaticToolsViewer : Component
{
    public const string ConfirmationHeader = "confirmation";
    public const string AlertHeader = "alert";

    public const string DeclarationOfWarLabel = "diplomaticTools_declarationOfWar";
    public const string NegotiatePeaceLabel = "diplomaticTools_negotiatePeace";
    public const string PreparationForWarLabel = "diplomaticTools_preparationForWar";
    public const string KickOfAnAllianceLabel = "diplomaticTools_kickOfAnAlliance";
    public const string LeaveFromTheAllianceLabel = "diplomaticTools_leaveFromTheAlliance";
    public const string AskForAnAllianceLabel = "diplomaticTools_askForAnAlliance";

    public const string PactSigned = "nonAggressionPactSigned";
    public const string WaitForTask = "waitForDiplomaticTaskCompletion";
    public const string RelationsSevered = "diplomaticRelationsSevered";
    public const string AlreadyGuarantee = "youAlreadyGuarantee";
    public const string AlreadyPact = "youAlreadySingedNonAggressionPact";
    public const string AlreadyMember = "youAlreadyMemberOfAlliance";
    public const string NotAllianceLeader = "thisCountryIsNotAllianceLeader";

    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private AllianceSystem _allianceSystem = null!;
    [Inject] private WarDeclareSystem _warDeclareSystem = null!;
    [Inject] private GuaranteeSystem _guaranteeSystem = null!;
    [Inject] private CountryRelationSystem _relationSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private GameUIBehaviour _hub = null!;
    [Inject] private LocalizationService _localization = null!;

    [SerializeField] private TextLabel _warText = null!;
    [SerializeField] private TextLabel _allianceText = null!;
    [SerializeField] private ForeignCountryViewer _foreignCountry = null!;

    private Country? _target;
    private Country? _myCountry;

    public TextLabel WarText => _warText;

    public TextLabel AllianceText => _allianceText;

    /// <summary>
    /// Read through the container at each use, so this component keeps no reference of its own to
    /// the data.
    /// </summary>
    private DiplomacyData Data => _diplomacy.Data;

    public void SetUp(TextLabel warText, TextLabel allianceText, ForeignCountryViewer foreignCountry)
    {
        _warText = warText;
        _allianceText = allianceText;
        _foreignCountry = foreignCountry;
    }

    /// <summary>
    /// Stores the target before looking up the player's country, and both before the captions,
    /// since the caption methods read the pair through Countries. A null country is rejected before
    /// any state changes.
    /// </summary>
    public void Refresh(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        _target = country;
        _myCountry = PlayerCountryLookup.Find(_countrySystem);
        RefreshWarText();
        RefreshAllianceText();
    }

    /// <summary>
    /// Tests in the same order as War, so the caption names the action a click will run. A finished
    /// preparation wins over a war, and with neither on record the button offers to prepare.
    /// </summary>
    public void RefreshWarText()
    {
        var (my, target) = Countries();
        string key = Data.warReadies.TryGetWarReady(my.ID, target.ID) is not null ? DeclarationOfWarLabel
            : Data.wars.TryGetWar(my.ID, target.ID) is not null ? NegotiatePeaceLabel
            : PreparationForWarLabel;
        _warText.Text = _localization.GetString(SidePanelTemplate.TitleTable, key);
    }

    /// <summary>
    /// If both countries share an alliance, the player's rank decides: a leader can expel the
    /// target, a member can only leave. In all other cases the caption asks for an alliance, even
    /// if the player belongs to one without the target, where a click answers with the
    /// AlreadyMember toast.
    /// </summary>
    public void RefreshAllianceText()
    {
        var (my, target) = Countries();
        var alliance = Data.alliances.GetAlliance(my);
        string key = alliance is not null && alliance.IsMemberOrLeader(target)
            ? alliance.IsLeader(my) ? KickOfAnAllianceLabel : LeaveFromTheAllianceLabel
            : AskForAnAllianceLabel;
        _allianceText.Text = _localization.GetString(SidePanelTemplate.TitleTable, key);
    }

    public void War()
    {
        var (my, target) = Countries();
        if (Data.warReadies.TryGetWarReady(my.ID, target.ID) is not null)
            DeclarationOfWar();
        else if (Data.wars.TryGetWar(my.ID, target.ID) is not null)
            NegotiatePeace();
        else
            PreparationForWar();
    }

    /// <summary>
    /// Reached from War once a preparation against the target is on record. The lambda captures the
    /// local pair, so the confirmed declaration concerns the countries the question was about,
    /// whatever the fields hold by then.
    /// </summary>
    public void DeclarationOfWar()
    {
        var (my, target) = Countries();
        if (!DiplomacyConditions.CanDeclareWar(Data, my, target))
        {
            Toast(PactSigned);
            return;
        }
        // Names the countries that may join the target's side, so the player sees the risk before
        // confirming. Without any, the joined text is empty.
        string protectors = string.Join(", ", _warDeclareSystem.GetPotentialProtectors(my, target).Select(c => c.Name));
        Confirm("declareOfTheWar", () =>
        {
            _warDeclareSystem.DeclareWar(my, target);
            _foreignCountry.ReloadFullDiplomacyMenu();
        }, target.Name, protectors);
    }

    /// <summary>Peace cannot be made: a war ends only when one side is annexed.</summary>
    public void NegotiatePeace()
    {
        var (_, target) = Countries();
        _hub.Alert.Push("DEBUG_peaceFail", [target.Name], AlertHeader, Alignment.Top, null);
    }

    /// <summary>
    /// Applies the same pact test as the declaration itself, so the player does not spend days
    /// preparing for a war that is already ruled out. The pact test precedes the task test, so its
    /// toast wins when both fail.
    /// </summary>
    public void PreparationForWar()
    {
        var (my, target) = Countries();
        if (!DiplomacyConditions.CanDeclareWar(Data, my, target))
        {
            Toast(PactSigned);
            return;
        }
        if (IsTaskRunning(my, target))
        {
            Toast(WaitForTask);
            return;
        }
        // The message arguments go in this order: the target's name, the days the task takes, then
        // the days the finished preparation lasts.
        Confirm("preparationForWar", () => StartTask(my, target, DiplomaticTaskType.PreparationForWar),
            target.Name, Days(DiplomaticTaskType.PreparationForWar), Constants.Diplomacy.preparednessForWarDurationDays);
    }

    public void ImprovingRelations()
    {
        var (my, target) = Countries();
        // The relation to the target holds one current task, so another cannot be started until
        // that one ends or is cancelled. If relations are severed too, the player sees the waiting
        // toast, as this test is first.
        if (IsTaskRunning(my, target))
        {
            Toast(WaitForTask);
            return;
        }
        if (!RelationsEstablished(my, target))
            return;
        Confirm("improvingRelations", () => StartTask(my, target, DiplomaticTaskType.ImprovingRelations),
            target.Name, Days(DiplomaticTaskType.ImprovingRelations), Constants.Diplomacy.improvingRelationsMagnitude);
    }

    /// <summary>
    /// Takes effect on confirmation without a task, so a running task does not block it.
    /// </summary>
    public void Guarantee()
    {
        var (my, target) = Countries();
        if (!RelationsEstablished(my, target))
            return;
        // The guarantor is the first argument: this asks whether the player guarantees the target,
        // not the reverse.
        if (Data.guarantees.IsGuarantee(my.ID, target.ID))
        {
            Toast(AlreadyGuarantee);
            return;
        }
        Confirm("guarantee", () =>
        {
            _guaranteeSystem.Guarantee(my, target);
            _foreignCountry.ReloadFullDiplomacyMenu();
        }, target.Name, Constants.Diplomacy.guaranteeDurationDays);
    }

    /// <summary>
    /// Starts a task rather than signing at once, hence the two durations in the message: the days
    /// of the task and the days of the pact.
    /// </summary>
    public void NonAggressionPact()
    {
        var (my, target) = Countries();
        if (IsTaskRunning(my, target))
        {
            Toast(WaitForTask);
            return;
        }
        if (!RelationsEstablished(my, target))
            return;
        if (Data.nonAggressionPacts.IsNonAggressionPact(my.ID, target.ID))
        {
            Toast(AlreadyPact);
            return;
        }
        Confirm("nonAggressionPact", () => StartTask(my, target, DiplomaticTaskType.NonAggressionPact),
            target.Name, Days(DiplomaticTaskType.NonAggressionPact), Constants.Diplomacy.nonAggressionPactDurationDays);
    }

    /// <summary>
    /// Leads to one of four results: no alliance, ask for one; a shared alliance led by the player,
    /// expel the target; a shared alliance led by another, leave it; an alliance without the
    /// target, only a toast.
    /// </summary>
    public void Alliance()
    {
        var (my, target) = Countries();
        if (!RelationsEstablished(my, target))
            return;
        var alliance = Data.alliances.GetAlliance(my);
        if (alliance is null)
            AskToAlliance();
        else if (alliance.IsMemberOrLeader(target))
        {
            if (alliance.IsLeader(my))
                KickOfTheAlliance(alliance);
            else
                LeaveFromAlliance(alliance);
        }
        else
            Toast(AlreadyMember);
    }

    public void AskToAlliance()
    {
        var (my, target) = Countries();
        if (IsTaskRunning(my, target))
        {
            Toast(WaitForTask);
            return;
        }
        if (Data.alliances.GetAlliance(my) is { } alliance && !alliance.IsLeader(target))
        {
            Toast(NotAllianceLeader);
            return;
        }
        Confirm("askToAlliance", () => StartTask(my, target, DiplomaticTaskType.AskForAnAlliance),
            target.Name, Days(DiplomaticTaskType.AskForAnAlliance));
        RefreshAllianceText();
    }

    /// <summary>
    /// Uses the same service call as leaving, but with the target as the departing country. It acts
    /// at once, without a confirmation.
    /// </summary>
    public void KickOfTheAlliance(Alliance alliance)
    {
        ArgumentNullException.ThrowIfNull(alliance);
        var (_, target) = Countries();
        _allianceSystem.Leave(alliance, target);
        // A full reload is needed because membership affects the alliance caption as well as the
        // flag list.
        _foreignCountry.ReloadFullDiplomacyMenu();
    }

    /// <summary>
    /// The player's own country departs, whoever leads the alliance. Like the expulsion, it acts
    /// without a confirmation.
    /// </summary>
    public void LeaveFromAlliance(Alliance alliance)
    {
        ArgumentNullException.ThrowIfNull(alliance);
        var (my, _) = Countries();
        _allianceSystem.Leave(alliance, my);
        _foreignCountry.ReloadFullDiplomacyMenu();
    }

    /// <summary>
    /// The slider prompt doubles as the confirmation: the transfer is made with the chosen amount
    /// when its callback runs. The upper limit is worked out from the player's money at the moment
    /// the prompt opens.
    /// </summary>
    public void SendSupport()
    {
        var (my, target) = Countries();
        if (!RelationsEstablished(my, target))
            return;
        _hub.SliderAlert.Push("sendSupport", chosen =>
        {
            SupportTransfer.Send(my, target, chosen);
            _foreignCountry.ReloadFullDiplomacyMenu();
        }, SupportTransfer.SliderMaximum(my.Wallet.Money), [target.Name], AlertHeader);
    }

    /// <summary>
    /// The task must be set before the sync, which reads it back from the player's relation to show
    /// the panel. The lists and relation levels are not redrawn here.
    /// </summary>
    private void StartTask(Country my, Country target, DiplomaticTaskType type)
    {
        _relationSystem.SetTask(my, target, type);
        _foreignCountry.SyncDiplomayTask();
    }

    /// <summary>
    /// Shows the toast itself when relations are severed, so callers just return on false.
    /// </summary>
    private bool RelationsEstablished(Country my, Country target)
    {
        if (DiplomacyConditions.IsDiplomaticRelationsEstablished(Data, my.ID, target.ID))
            return true;
        Toast(RelationsSevered);
        return false;
    }

    /// <summary>
    /// Looks only at the player's relation toward the target; a task the target runs toward the
    /// player does not count. A missing relation entry means no task.
    /// </summary>
    private static bool IsTaskRunning(Country my, Country target) =>
        my.Relations.TryGetValue(target.ID, out var relation) && relation.CurrentTask.Type != DiplomaticTaskType.None;

    private static uint Days(DiplomaticTaskType type) => Constants.Diplomacy.taskDurationsDays[type];

    private void Toast(string key) => _hub.Notification.Notify(key);

    private void Confirm(string key, Action onConfirm, params object[] arguments) =>
        _hub.ConfirmationAlert.Push(key, onConfirm, arguments, ConfirmationHeader, Alignment.Top, null);

    /// <summary>
    /// Refresh assigns the target before the player's country, so a player country that is set
    /// implies a target. That is why one null check covers both.
    /// </summary>
    private (Country My, Country Target) Countries() =>
        (_myCountry ?? throw new InvalidOperationException("The diplomacy menu shows no country."), _target!);
}
