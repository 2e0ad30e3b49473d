using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// The one ship template of the scenario: production and research read its equipment, military points and science
/// capacity; sea battles read its damage.
/// </summary>
[Serializable]
public class ShipTemplate : ITemplate, IResearchableTemplate, IProductionTempalte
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

    /// <summary>The damage of one ship in a sea battle, before efficiency.</summary>
    public uint Damage => damage;

    public uint Capacity => capacity;
}
