using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>Shares each bot's division research by the efficiency each template has reached, once, when the
/// opponents start.</summary>
public sealed class DivisionResearchDepartment : Department
{
    [Inject] private TemplateSystem _templates = null!;

    public override void Initialize() => ForEachBot(Reallocate);

    public void Reallocate(Country country)
    {
        ResearchingSection section = country.research[SupportedResearchSections.Divisions];
        Calculate.Ministries.Science.GetDivisionDistributions(country, _templates, out var distribution);
        foreach (var (template, share) in distribution)
            section[template].share = share;
    }
}
