namespace Quorvale;

/// <summary>
/// The one aircraft template of the scenario: production and research read its equipment, military points and
/// science capacity; its damage is read by no rule.
/// </summary>
[Serializable]
public class AircraftTemplate : VehicleTemplate;
