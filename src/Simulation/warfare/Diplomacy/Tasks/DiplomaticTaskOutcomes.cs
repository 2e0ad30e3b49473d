/*
 * Settles a diplomatic task that has come due between two countries. Apply picks the handler for
 * the task type; apart from war preparation, which needs no consent, the handler first asks
 * Calculate.DiplomacyTasksAgreement whether the other side accepts, then changes the relation,
 * pact or alliance and reports the result. Alerts go out only when the initiating country is the
 * player's. The task itself is not cleared here: DiplomacyTasksHandler cancels it after Apply
 * returns.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>The effect of a due diplomatic task of one country on its relation to another, with the player's alert.</summary>
internal sealed class DiplomaticTaskOutcomes
{
    private const string SuccessHeader = "diplomaticSuccess";
    private const string FailureHeader = "diplomaticFailure";

    private readonly DiplomacyDataContainer _diplomacy;
    private readonly AllianceSystem _allianceSystem;
    private readonly WarReadySystem _warReadySystem;
    private readonly NonAggressionPactSystem _pactSystem;
    private readonly IAlert _alert;
    private readonly IRunningGame _running;

    public DiplomaticTaskOutcomes(DiplomacyDataContainer diplomacy, AllianceSystem allianceSystem,
        WarReadySystem warReadySystem, NonAggressionPactSystem pactSystem, IAlert alert, IRunningGame running)
    {
        _running = running;
        _diplomacy = diplomacy;
        _allianceSystem = allianceSystem;
        _warReadySystem = warReadySystem;
        _pactSystem = pactSystem;
        _alert = alert;
    }

    /// <summary>
    /// The direction matters: origin is the country that ran the task and target the one that
    /// answers. None or an unlisted type falls through without effect.
    /// </summary>
    public void Apply(Country origin, Country target, DiplomaticTaskType type)
    {
        switch (type)
        {
            case DiplomaticTaskType.ImprovingRelations:
                ImproveRelations(origin, target);
                break;
            case DiplomaticTaskType.PreparationForWar:
                PrepareForWar(origin, target);
                break;
            case DiplomaticTaskType.NonAggressionPact:
                OfferPact(origin, target);
                break;
            case DiplomaticTaskType.AskForAnAlliance:
                AskForAlliance(origin, target);
                break;
        }
    }

    private void ImproveRelations(Country origin, Country target)
    {
        if (Calculate.DiplomacyTasksAgreement.CanImproveRelations(origin, target))
        {
            // Only origin's own level rises, and the Level setter caps it at 100, so 90 becomes
            // 100, not 115. With origin at 10 and target at 20 the offer passes and origin reaches
            // 35; a repeat is then refused, because 20 is below 35.
            origin.Relations[target.ID].Level += Constants.Diplomacy.improvingRelationsMagnitude;
            AlertPlayer(origin, "improvingRelations_success", SuccessHeader, target.Name, Constants.Diplomacy.improvingRelationsMagnitude);
        }
        else
            AlertPlayer(origin, "improvingRelations_failure", FailureHeader, target.Name);
    }

    private void PrepareForWar(Country origin, Country target)
    {
        _warReadySystem.Ready(origin, target);
        if (IsPlayer(origin))
            Log.Info("Вы подготовились к войне со страной");
        else if (IsPlayer(target))
            Log.Info("Какая зараза готовится к войне с вами");
    }

    private void OfferPact(Country origin, Country target)
    {
        // Target must have strictly fewer divisions than origin; equal counts mean refusal.
        if (Calculate.DiplomacyTasksAgreement.CanSignNonAggressionPact(origin, target))
        {
            _pactSystem.Sign(origin, target);
            AlertPlayer(origin, "nonAggressionPact_success", SuccessHeader, target.Name, Constants.Diplomacy.nonAggressionPactDurationDays);
        }
        else
            AlertPlayer(origin, "nonAggressionPact_failure", FailureHeader, target.Name);
    }

    /// <summary>A target in an alliance passes the question to its leader; otherwise the target may found one.</summary>
    private void AskForAlliance(Country origin, Country target)
    {
        Alliance? alliance = _diplomacy.Data.alliances.GetAlliance(target);
        Country judge = alliance is null ? target : alliance.Leader;
        // The judge's level towards origin must exceed 65 (65 fails, 66 passes), and origin must
        // not already be in an alliance. Target's own opinion is not consulted when its alliance
        // has another leader.
        bool accepted = Calculate.DiplomacyTasksAgreement.CanJoinToTheAlliance(origin, judge, _diplomacy.Data);
        if (accepted && alliance is not null)
            _allianceSystem.Join(alliance, origin);
        else if (accepted)
            _allianceSystem.New(target, [origin]);
        // The alert names the judge, who may be a different country from the one asked.
        if (accepted)
            AlertPlayer(origin, "askToAlliance_success", SuccessHeader, judge.Name);
        else
            AlertPlayer(origin, "askToAlliance_failure", FailureHeader, judge.Name);
    }

    private void AlertPlayer(Country origin, string key, string headerKey, params object[] smartParams)
    {
        if (IsPlayer(origin))
            _alert.Push(key, smartParams, headerKey, Alignment.Top, null);
    }

    /// <summary>
    /// Without a running game the left side is null, so a country with an ID does not match and
    /// alerts are skipped instead of throwing.
    /// </summary>
    private bool IsPlayer(Country country) => _running.Game?.PlayerCountryID == country.ID;
}
