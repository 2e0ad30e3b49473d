using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Ends, once a day, the preparations for war, guarantees and pacts whose end step has come: each on the first
/// change of day at or after its end step. Each pass walks a copy of its list, since ending an entry removes it.
/// </summary>
public sealed class DiplomacyExpiredContractsHandler : Component, IDailyHandler
{
    private DiplomacyDataContainer _diplomacy = null!;
    private WarReadySystem _warReadySystem = null!;
    private GuaranteeSystem _guaranteeSystem = null!;
    private NonAggressionPactSystem _pactSystem = null!;
    private IGameStep _gameStep = null!;

    [Inject]
    public void Construct(DiplomacyDataContainer diplomacy, WarReadySystem warReadySystem,
        GuaranteeSystem guaranteeSystem, NonAggressionPactSystem pactSystem, IGameStep gameStep)
    {
        _gameStep = gameStep;
        _diplomacy = diplomacy;
        _warReadySystem = warReadySystem;
        _guaranteeSystem = guaranteeSystem;
        _pactSystem = pactSystem;
    }

    public void DailyUpdate()
    {
        DiplomacyData data = _diplomacy.Data;
        uint step = DiplomacySteps.Of(_gameStep);

        foreach (WarReady warReady in data.warReadies.ToArray())
            if (step >= warReady.endStep)
                _warReadySystem.Cancel(warReady);

        foreach (Guarantee guarantee in data.guarantees.ToArray())
            if (step >= guarantee.endStep)
                _guaranteeSystem.Cancel(guarantee);

        foreach (NonAggressionPact pact in data.nonAggressionPacts.ToArray())
            if (step >= pact.endStep)
                _pactSystem.Break(pact);
    }
}
