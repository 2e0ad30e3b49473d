using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>Every 38 to 89 days each bot declares the wars it has prepared, unless a pact forbids it.</summary>
public sealed class WarDeclarationDepartment : RandomPeriodDepartment
{
    private const int periodInf = 37;
    private const int periodSup = 89;

    [Inject] private DiplomacyDataContainer diplomacy = null!;
    [Inject] private WarDeclareSystem warSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    // The declarations change the live list (a war consumes its readiness), so the pass walks a copy.
    private readonly List<WarReady> _readies = [];

    protected override int PeriodInf => periodInf;

    protected override int PeriodSup => periodSup;

    protected override void RunPass()
    {
        _readies.Clear();
        _readies.AddRange(diplomacy.Data.warReadies);
        try
        {
            foreach (WarReady readiness in _readies)
                Declare(readiness);
        }
        finally
        {
            _readies.Clear();
        }
    }

    public void Handle(Country attacking, Country defending)
    {
        if (DiplomacyConditions.CanDeclareWar(diplomacy.Data, attacking, defending))
            warSystem.DeclareWar(attacking, defending);
    }

    private void Declare(WarReady readiness)
    {
        // A readiness an earlier declaration of this pass has turned into war (by calling its defender in as a
        // guarantor or ally) is gone from the live list; declaring it again would start a second war.
        if (!diplomacy.Data.warReadies.Contains(readiness))
            return;
        if (!_countrySystem.Countries.TryGetValue(readiness.attackingID, out Country? attacking)
            || !_countrySystem.Countries.TryGetValue(readiness.defendingID, out Country? defending)
            || !BotsContainer.Contains(attacking))
            return;
        try
        {
            Handle(attacking, defending);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, GetType().Name + " failed for " + attacking.ID);
        }
    }
}
