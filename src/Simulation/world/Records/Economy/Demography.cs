namespace Quorvale;

/// <summary>A country's social spending groups by city size class; the live object is the saved record.</summary>
[Serializable]
public class Demography
{
    public SerializableDictionary<CityType, DemographicGroup> groups = new();
}
