namespace Quorvale;

/// <summary>
/// The saved form of a city. <c>workers</c> are the free workers only; a <c>localConscriptionRate</c> of exactly
/// -1 means the city follows its owner's national rate. The conscripts list is shared with the live city.
/// </summary>
[Serializable]
public struct CityData
{
    /// <summary>The saved local rate of a city without one.</summary>
    public const float NoLocalRate = -1f;

    public string cityID;
    public string ownerCountryID;
    public Vector2Int coordinate;
    public CityType type;
    public ulong population;
    public ulong workers;
    public ulong soldiers;
    public float localConscriptionRate;
    public CityInternalAffairsData internalAffairs;
    public List<Conscript> conscripts;
    public BuildingProjectData buildingProject;
    public List<BuildingData> buildings;

    public CityData()
    {
        cityID = string.Empty;
        ownerCountryID = string.Empty;
        localConscriptionRate = NoLocalRate;
        internalAffairs = new CityInternalAffairsData();
        conscripts = [];
        buildings = [];
    }

    /// <summary>A fresh record of a live city, for saving.</summary>
    public CityData(City city)
    {
        cityID = city.ID;
        ownerCountryID = city.Owner.CountryID;
        coordinate = city.Coordinate;
        type = city.Type;
        population = city.Demography.Population.Value;
        workers = city.Demography.FreeWorkers.Value;
        soldiers = city.Demography.FreeSoldiers.Value;
        localConscriptionRate = city.Conscription.LocalRate is { } rate ? (float)rate : NoLocalRate;
        internalAffairs = new CityInternalAffairsData(city.InternalAffairs);
        conscripts = city.Conscripts;
        buildingProject = new BuildingProjectData(city.BuildingProject.Project);
        IReadOnlyList<Building> live = city.Buildings.Values;
        buildings = new List<BuildingData>(live.Count);
        for (int i = 0; i < live.Count; i++)
            buildings.Add(new BuildingData(live[i]));
    }
}
