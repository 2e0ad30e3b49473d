using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Shares each bot's production, once, when the opponents wake: one part per template between divisions and
/// transports, the divisions' part by their research, the transports' part on ships.
/// </summary>
public sealed class ProductionMinistry : Ministry
{
    [Inject] private TemplateSystem _templates = null!;

    public override void Initialize() => ReallocateAll();

    public void ReallocateAll() => ForEachBot(Reallocate);

    public void Reallocate(Country country)
    {
        Calculate.Ministries.Productions.GetProductionSectionDistribution(country, _templates, out float division, out float transport);
        SerializableDictionary<string, ProductionElement> lines = country.production.properties;
        Calculate.Ministries.Productions.GetDivisionDistributions(country, _templates, out var distribution);
        foreach (var (template, share) in distribution)
            lines[template.TemplateID].share = share * division;
        Calculate.Ministries.Productions.GetAircraftShipRatio(country, out float aircraft, out float ship);
        lines[_templates.aircraft.TemplateID].share = transport * aircraft;
        lines[_templates.ship.TemplateID].share = transport * ship;
    }
}
