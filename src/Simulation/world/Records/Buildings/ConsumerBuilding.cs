namespace Quorvale;

/// <summary>A building template that adds GDP only.</summary>
[Serializable]
public class ConsumerBuilding : BuildingTemplate
{
}
