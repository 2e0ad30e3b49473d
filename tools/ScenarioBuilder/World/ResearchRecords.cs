/*
 * Fills the research part of a new country record, called from CountryRecords.Create. Fill first
 * checks that the rules name exactly the sections the game supports, then builds each section with
 * its share and one subject per template or transport. Levels come from the country's economy and
 * shares from the rules, except for buildings, whose share is computed. A missing share throws
 * InvalidDataException rather than counting as zero.
 */
using Quorvale.ScenarioBuilder.Data;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// A country's research at the start: the three sections with the rules' shares; division templates at the
/// army's level, building templates at the home efficiency (so buildings and their research agree), aircraft and
/// ships at the navy's level. Building subjects share their section evenly.
/// </summary>
public sealed class ResearchRecords
{
    private readonly ScenarioTemplates _templates;
    private readonly EconomyRules _rules;

    public ResearchRecords(ScenarioTemplates templates, EconomyRules rules)
    {
        _templates = templates;
        _rules = rules;
    }

    public void Fill(Research research, CountryEconomy economy)
    {
        // Both lists are sorted the same way before comparing, so the order in the rules is free,
        // but a missing, extra or differently spelled section fails.
        var expected = Enum.GetValues<SupportedResearchSections>().Select(Research.GetStringFromEnum).Order(StringComparer.Ordinal);
        if (!expected.SequenceEqual(_rules.ResearchSections.Keys.Order(StringComparer.Ordinal)))
            throw new InvalidDataException("The research sections must be " + string.Join(", ", expected) + ".");
        foreach (var (key, share) in _rules.ResearchSections)
            research.sections.Add(key, Section(Research.GetEnumFromString(key), share, economy));
    }

    private ResearchingSection Section(SupportedResearchSections section, float share, CountryEconomy economy)
    {
        var result = new ResearchingSection { share = share };
        // A section without a case here would come back with its share but no subjects, so a new
        // enum value needs its own case.
        switch (section)
        {
            case SupportedResearchSections.Divisions:
                foreach (var template in _templates.Divisions)
                {
                    // The lookup runs from templates to rules, so a share for an unknown template
                    // ID goes unnoticed.
                    if (!_rules.DivisionResearch.TryGetValue(template.TemplateID, out float subjectShare))
                        throw new InvalidDataException($"The rules give the division template {template.TemplateID} no research share.");
                    result.subjects.Add(template.TemplateID, new ResearchingSubject(TemplateType.Division, (float)economy.Army, subjectShare));
                }
                break;
            case SupportedResearchSections.Buildings:
                // The list fixes the count before the loop: three templates get a third each. With
                // none, the loop does not run and nothing is divided.
                var buildings = _templates.Buildings.ToList();
                foreach (var template in buildings)
                    result.subjects.Add(template.ID, new ResearchingSubject(TemplateType.Building, (float)economy.Home.Efficiency, 1f / buildings.Count));
                break;
            case SupportedResearchSections.Transports:
                result.subjects.Add(ScenarioTemplates.AircraftSubject, Transport(TemplateType.Aircraft, ScenarioTemplates.AircraftSubject, economy));
                result.subjects.Add(ScenarioTemplates.ShipSubject, Transport(TemplateType.Ship, ScenarioTemplates.ShipSubject, economy));
                break;
        }
        return result;
    }

    /// <summary>
    /// Aircraft and ships both start at the Navy level and differ only in template type and share.
    /// </summary>
    private ResearchingSubject Transport(TemplateType type, string subject, CountryEconomy economy) =>
        _rules.TransportResearch.TryGetValue(subject, out float share)
            ? new ResearchingSubject(type, (float)economy.Navy, share)
            : throw new InvalidDataException($"The rules give the transport {subject} no research share.");
}
