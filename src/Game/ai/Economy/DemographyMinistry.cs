namespace Quorvale.AI;

/// <summary>Gives every demographic group of each bot full social spending, once, when the opponents wake.</summary>
public sealed class DemographyMinistry : Ministry
{
    public override void Initialize() => ForEachBot(Reallocate);

    public void Reallocate(Country country)
    {
        foreach (SerializableDictionaryElement<CityType, DemographicGroup> group in country.demography.groups)
            group.Value.socialSpendings = 1f;
    }
}
