using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Loaders;

/// <summary>Puts the scenario's division templates (in the record's order), its aircraft and its ship into the
/// template registry, replacing what it held.</summary>
public sealed class MilitaryTemplateLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private TemplateSystem _templates = null!;

    public void Load(Scenario data)
    {
        var templates = data.scenarioData ?? throw new ArgumentException("scenario.scenarioData is null");
        var divisions = new Dictionary<string, DivisionTemplate>(templates.divisionTemplates.Count, StringComparer.Ordinal);
        foreach (var element in templates.divisionTemplates)
            divisions.Add(element.Key, element.Value);
        _templates.divisions = divisions;
        _templates.aircraft = templates.aircraft;
        _templates.ship = templates.ship;
    }
}
