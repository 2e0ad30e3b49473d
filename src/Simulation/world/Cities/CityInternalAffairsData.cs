namespace Quorvale;

/// <summary>The saved form of a city's internal affairs.</summary>
[Serializable]
public class CityInternalAffairsData
{
    public float resistancePercent;
    public OccupyStatus occupyStatus;

    /// <summary>The ID of the prototype the city belongs to by origin.</summary>
    public string originalOwner = string.Empty;

    /// <summary>The country IDs of the claims, in order.</summary>
    public List<string> claims = [];
    public SerializableDictionary<IdeologyType, float> ideologySupport = new();

    public CityInternalAffairsData()
    {
    }

    public CityInternalAffairsData(City.InternalAffairsManager affairs)
    {
        resistancePercent = affairs.ResistancePercent.Value;
        occupyStatus = affairs.OccupyStatus.Value;
        originalOwner = affairs.OriginalOwner.Value.ID;
        claims = affairs.Claims.Values.Select(country => country.ID).ToList();
        ideologySupport = new SerializableDictionary<IdeologyType, float>(affairs.IdeologySupport);
    }
}
