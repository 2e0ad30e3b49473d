namespace Quorvale;

/// <summary>
/// A division in training in a city, saved in the city's record. It becomes a division once its readiness passes
/// 99 days, or gives its equipment and soldiers back when cancelled.
/// </summary>
[Serializable]
public class Conscript
{
    public string templateID = string.Empty;
    public string cityID = string.Empty;
    public uint readiness;

    public Conscript(DivisionTemplate template, City city)
    {
        templateID = template.TemplateID;
        cityID = city.ID;
    }

    // For reading saved records.
    private Conscript()
    {
    }

    /// <summary>Raised when the conscript has left its city.</summary>
    public event Handle? onDeleted;

    /// <summary>Takes the conscript out of the list of its city in <paramref name="cities"/>.</summary>
    public void Delete(CitySystem cities)
    {
        cities.Cities[cityID].Conscripts.Remove(this);
        onDeleted?.Invoke();
    }
}
