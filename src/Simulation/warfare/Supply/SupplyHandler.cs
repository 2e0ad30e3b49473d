using System.Runtime.CompilerServices;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Every step, each division out of battle regains organisation, and health paid for with equipment from its
/// owner's depot and soldiers from its home city, at the rates of its supply status.
/// </summary>
public sealed class SupplyHandler : Component, ISteplyHandler
{
    // Reused every step: the divisions of one country, copied so that a division deleted by a listener of its
    // health does not break the walk.
    private readonly List<Division> _pass = [];
    private CountrySystem? _countries;

    [Inject]
    public void Construct(CountrySystem countries) => _countries = countries;

    public void SteplyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The supply handler has no country registry");
        foreach (Country country in countries.Countries.Values)
        {
            // A country whose divisions are all whole or fighting has nothing to restore and is not copied.
            if (!AnyNeedsRestoring(country))
                continue;
            _pass.Clear();
            _pass.AddRange(country.Divisions.Values);
            foreach (Division division in _pass)
            {
                // A division with nothing to restore is passed over before its owner's map is asked whether it lives.
                if (NeedsRestoring(division)
                    && country.Divisions.TryGetValue(division.UID, out Division? live) && ReferenceEquals(live, division))
                    Restore(division);
            }
        }
        _pass.Clear();
    }

    /// <summary>One step of restoration of one division.</summary>
    public static void Restore(Division division)
    {
        if (!NeedsRestoring(division))
            return;
        DivisionHealth state = division.Health;
        SupplyStatus status = division.Supply.Status;
        state.OrganizationPercent += Constants.Supply.OrganizationRestorePerStep[status];

        float health = Calculate.Supply.GetSupplyHealth(division, Constants.Supply.HealthRestorePerStep[status],
            out float ammunition, out ulong soldiers);
        // Nothing is written to the depot or the city when nothing is taken from them.
        if (ammunition > 0f)
            division.Owner.Country.depot.ammunition[division.Template.TemplateID].Count -= ammunition;
        if (soldiers > 0)
            division.Owner.AttachedCity.Demography.ConscriptSoldiers(soldiers);
        state.HealthPercent += health;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool AnyNeedsRestoring(Country country)
    {
        foreach (Division division in country.Divisions.Values)
        {
            if (NeedsRestoring(division))
                return true;
        }
        return false;
    }

    // Read from the division alone: the pass reads every division of the world at every step.
    private static bool NeedsRestoring(Division division) => division.Battle is null && !division.IsWhole;
}
