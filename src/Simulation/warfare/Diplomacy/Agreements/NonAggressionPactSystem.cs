namespace Quorvale;

/// <summary>Signs and breaks non-aggression pacts; no duplicate test, every precondition is the caller's.</summary>
public class NonAggressionPactSystem
{
    private readonly DiplomacyDataContainer _diplomacy;

    public NonAggressionPactSystem(DiplomacyDataContainer diplomacy) => _diplomacy = diplomacy;

    public event Action<NonAggressionPact>? onSigned;

    public event Action<NonAggressionPact>? onBroke;

    public void Sign(Country initiating, Country counter)
    {
        var pact = new NonAggressionPact(initiating.ID, counter.ID);
        _diplomacy.Data.nonAggressionPacts.Add(pact);
        onSigned?.Invoke(pact);
    }

    public void Break(NonAggressionPact pact)
    {
        _diplomacy.Data.nonAggressionPacts.Remove(pact);
        onBroke?.Invoke(pact);
    }
}
