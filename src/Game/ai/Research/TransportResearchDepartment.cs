using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>Puts each bot's transport research on ships rather than aircraft, once, when the opponents start.</summary>
public sealed class TransportResearchDepartment : Department
{
    [Inject] private TemplateSystem _templates = null!;

    public override void Initialize() => ForEachBot(Reallocate);

    public void Reallocate(Country country)
    {
        Calculate.Ministries.Science.GetAircraftShipRatio(country, out float aircraft, out float ship);
        ResearchingSection section = country.research[SupportedResearchSections.Transports];
        section[_templates.aircraft].share = aircraft;
        section[_templates.ship].share = ship;
    }
}
