using Quorvale;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// Fills a live country's economic records (shared with its saved record) with what production and research
/// expect: a research subject for every registered template, and a depot entry and production line for every
/// division template.
/// </summary>
public static class EconomyRecords
{
    public const string Airplane = "Airplane";
    public const string Ship = "Ship";

    public static void Equip(Country country, TemplateSystem templates, float researchEfficiency = 1f, float share = 0.5f)
    {
        var buildings = new ResearchingSection { share = share };
        foreach (string id in templates.buildings.Keys)
            buildings.subjects.Add(id, new ResearchingSubject(TemplateType.Building, researchEfficiency, share));
        var divisions = new ResearchingSection { share = share };
        foreach (string id in templates.divisions.Keys)
        {
            divisions.subjects.Add(id, new ResearchingSubject(TemplateType.Division, researchEfficiency, share));
            country.depot.ammunition.Add(id, new DepotElement(TemplateType.Division, 0f));
            country.production.properties.Add(id, new ProductionElement(TemplateType.Division, share));
        }
        var transports = new ResearchingSection { share = share };
        transports.subjects.Add(Airplane, new ResearchingSubject(TemplateType.Aircraft, researchEfficiency, share));
        transports.subjects.Add(Ship, new ResearchingSubject(TemplateType.Ship, researchEfficiency, share));
        country.research.sections.Add(Research.GetStringFromEnum(SupportedResearchSections.Divisions), divisions);
        country.research.sections.Add(Research.GetStringFromEnum(SupportedResearchSections.Buildings), buildings);
        country.research.sections.Add(Research.GetStringFromEnum(SupportedResearchSections.Transports), transports);
    }
}
