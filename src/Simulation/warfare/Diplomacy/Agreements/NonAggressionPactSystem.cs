/*
 * Adds pacts to the live diplomacy data and removes them; both paths change the list before
 * raising their event, so listeners see the updated state.
 */
namespace Quorvale;

/// <summary>Signs and breaks non-aggression pacts; no duplicate test, every precondition is the caller's.</summary>
public class NonAggressionPactSystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly CountrySystem _countries;
    private readonly IRunningGame _running;

    public NonAggressionPactSystem(DiplomacyDataContainer diplomacy, CountrySystem countries, IRunningGame running)
    {
        _diplomacy = diplomacy;
        _countries = countries;
        _running = running;
    }

    public event Action<NonAggressionPact>? onSigned;

    public event Action<NonAggressionPact>? onBroke;

    public void Sign(Country initiating, Country counter)
    {
        var pact = new NonAggressionPact(initiating.ID, counter.ID, _countries, _running);
        _diplomacy.Data.nonAggressionPacts.Add(pact);
        onSigned?.Invoke(pact);
    }

    public void Break(NonAggressionPact pact)
    {
        // Matches by reference, since the pact defines no equality of its own; an absent pact
        // changes nothing, yet onBroke is still raised.
        _diplomacy.Data.nonAggressionPacts.Remove(pact);
        onBroke?.Invoke(pact);
    }
}
