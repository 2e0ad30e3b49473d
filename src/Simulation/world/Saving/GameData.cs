namespace Quorvale;

/// <summary>
/// A whole saved game. The header travels apart, as the file's first line, so it is not part of this record's JSON;
/// a record read back from a file gets it from the store.
/// </summary>
[Serializable]
public class GameData
{
    [NonSerialized]
    public GameInfo? gameInfo;

    public ProvinceData[] provinces = [];
    public List<CityData> cities = [];
    public List<CountryData> countries = [];
    public DiplomacyData diplomacyData = new();
    public GameServicesData gameServicesData = new();
}
