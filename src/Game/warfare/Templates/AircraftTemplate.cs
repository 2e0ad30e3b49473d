using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// The one aircraft template of the scenario: production and research read its equipment, military points and
/// science capacity.
/// </summary>
[Serializable]
public class AircraftTemplate : ITemplate, IResearchableTemplate, IProductionTempalte
{
    [SerializeField] private string ID = string.Empty;
    [SerializeField] private uint damage;
    [SerializeField] private uint capacity;
    [SerializeField] private ulong scienceCapacity;
    [SerializeField] private uint ammunition;
    [SerializeField] private uint soldiers;
    [SerializeField] private uint militaryPoint;

    public virtual uint Ammunition => ammunition;

    public virtual uint Soldiers => soldiers;

    public virtual uint MilitaryPoint => militaryPoint;

    public virtual ulong ScienceCapacity => scienceCapacity;

    public virtual string TemplateID => ID;

    public virtual string Name => Global.Buffer.Translations[ID];

    public virtual Texture? Icon => Global.Buffer.Textures[ID];

    /// <summary>Read by no rule.</summary>
    public uint Damage => damage;

    public uint Capacity => capacity;
}
