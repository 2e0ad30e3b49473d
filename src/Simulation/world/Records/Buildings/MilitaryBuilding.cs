namespace Quorvale;

/// <summary>A building template that also adds military points.</summary>
[Serializable]
public class MilitaryBuilding : BuildingTemplate
{
    public float militaryPointPowerPerThousandWorker;

    public float MilitaryPointPowerPerVolume => militaryPointPowerPerThousandWorker;
}
