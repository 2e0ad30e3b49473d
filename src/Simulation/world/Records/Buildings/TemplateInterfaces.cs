using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>A template known by ID, with its translated name and icon.</summary>
public interface ITemplate
{
    string TemplateID { get; }

    string Name { get; }

    Texture? Icon { get; }
}

/// <summary>A template that can be researched; the larger the capacity, the slower its efficiency grows.</summary>
public interface IResearchableTemplate
{
    ulong ScienceCapacity { get; }
}

/// <summary>A building template: price and GDP of one unit of volume.</summary>
public interface IBuildingTemplate : IResearchableTemplate, ITemplate
{
    ulong PricePerVolume { get; }

    float GDPPErVolume { get; }
}

/// <summary>A template that production turns military points into (divisions, aircraft, ships).</summary>
public interface IProductionTempalte
{
    uint Ammunition { get; }

    uint Soldiers { get; }

    uint MilitaryPoint { get; }
}
