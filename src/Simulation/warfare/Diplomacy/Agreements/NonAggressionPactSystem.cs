namespace Quorvale;

/// <summary>Signs and breaks non-aggression pacts; no duplicate test, every precondition is the caller's.</summary>
public class NonAggressionPactSystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly IRunningGame _running;

    public NonAggressionPactSystem(DiplomacyDataContainer diplomacy, IRunningGame running)
    {
        _diplomacy = diplomacy;
        _running = running;
    }

    public event Action<NonAggressionPact>? onSigned;

    public event Action<NonAggressionPact>? onBroke;

    public void Sign(Country initiating, Country counter)
    {
        var pact = new NonAggressionPact(initiating.ID, counter.ID, _running);
        _diplomacy.Data.nonAggressionPacts.Add(pact);
        onSigned?.Invoke(pact);
    }

    public void Break(NonAggressionPact pact)
    {
        _diplomacy.Data.nonAggressionPacts.Remove(pact);
        onBroke?.Invoke(pact);
    }
}
