namespace Quorvale;

/// <summary>The template behind a depot, production or research entry, whose key is a template ID, in the given
/// registry.</summary>
public static class TemplateExtensions
{
    public static IProductionTempalte? GetTemplate(this SerializableDictionaryElement<string, DepotElement> entry,
        TemplateSystem registry) =>
        GetProductionTemplate(entry.Value.Type, entry.Key, registry);

    public static IProductionTempalte? GetTemplate(this SerializableDictionaryElement<string, ProductionElement> entry,
        TemplateSystem registry) =>
        GetProductionTemplate(entry.Value.type, entry.Key, registry);

    public static IResearchableTemplate? GetTemplate(this SerializableDictionaryElement<string, ResearchingSubject> entry,
        TemplateSystem registry)
    {
        return entry.Value.type switch
        {
            TemplateType.Building => registry.buildings[entry.Key],
            TemplateType.Division => registry.divisions[entry.Key],
            TemplateType.Aircraft => registry.aircraft,
            TemplateType.Ship => registry.ship,
            _ => null,
        };
    }

    // Aircraft and ship have one template each, whatever the key; buildings are not produced.
    private static IProductionTempalte? GetProductionTemplate(TemplateType type, string key, TemplateSystem registry)
    {
        return type switch
        {
            TemplateType.Division => registry.divisions[key],
            TemplateType.Aircraft => registry.aircraft,
            TemplateType.Ship => registry.ship,
            _ => null,
        };
    }
}
