namespace Quorvale;

/// <summary>A building template that also adds science points.</summary>
[Serializable]
public class ScienceBuilding : BuildingTemplate
{
    public float sciencePointPowerPerThousandWorker;

    public float SciencePointPowerPerVolume => sciencePointPowerPerThousandWorker;
}
