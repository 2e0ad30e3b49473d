namespace Quorvale;

/// <summary>Makes and cancels guarantees; no duplicate test, every precondition is the caller's.</summary>
public class GuaranteeSystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly CountrySystem _countries;
    private readonly IRunningGame _running;

    public GuaranteeSystem(DiplomacyDataContainer diplomacy, CountrySystem countries, IRunningGame running)
    {
        _diplomacy = diplomacy;
        _countries = countries;
        _running = running;
    }

    public event Action<Guarantee>? onGuaranteed;

    public event Action<Guarantee>? onCanceled;

    public void Guarantee(Country guarantor, Country @protected)
    {
        var guarantee = new Guarantee(guarantor.ID, @protected.ID, _countries, _running);
        _diplomacy.Data.guarantees.Add(guarantee);
        onGuaranteed?.Invoke(guarantee);
    }

    /// <summary>Removes the guarantee and announces it, also when it was no longer in force.</summary>
    public void Cancel(Guarantee guarantee)
    {
        _diplomacy.Data.guarantees.Remove(guarantee);
        onCanceled?.Invoke(guarantee);
    }
}
