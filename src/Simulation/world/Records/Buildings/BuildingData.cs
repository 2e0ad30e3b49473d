namespace Quorvale;

/// <summary>The saved form of one building of a city.</summary>
[Serializable]
public struct BuildingData
{
    public string ID;
    public float efficiency;
    public ulong currentVolume;
    public float investmentShare;

    public BuildingData(string id, float efficiency, ulong currentVolume, float investmentShare)
    {
        ID = id;
        this.efficiency = efficiency;
        this.currentVolume = currentVolume;
        this.investmentShare = investmentShare;
    }

    /// <summary>The record of a live building: template ID, efficiency, volume and investment share.</summary>
    public BuildingData(Building building)
        : this(building.ID, building.Efficiency.Value, building.CurrentVolume, building.InvestmentShare.Value)
    {
    }
}
