using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// A building template of the scenario's template data; one of three kinds (consumer, military, science).
/// Its name and icon come from the resource buffer under its ID.
/// </summary>
[Serializable]
public abstract class BuildingTemplate : IBuildingTemplate, IResearchableTemplate, ITemplate
{
    public string ID = string.Empty;
    public ulong pricePerThousandWorker;
    public float appendGDPPErThousandWorker;
    public ulong scienceCapacity;

    public virtual ulong PricePerVolume => pricePerThousandWorker;

    public virtual float GDPPErVolume => appendGDPPErThousandWorker;

    public virtual ulong ScienceCapacity => scienceCapacity;

    public virtual string TemplateID => ID;

    public virtual string Name => Global.Buffer.Translations[ID];

    public virtual Texture? Icon => Global.Buffer.Textures[ID];
}
