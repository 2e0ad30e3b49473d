namespace Quorvale;

/// <summary>
/// The one ship template of the scenario: production and research read its equipment, military points and science
/// capacity; sea battles read its damage, the damage of one ship before efficiency.
/// </summary>
[Serializable]
public class ShipTemplate : VehicleTemplate;
