using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// What the aircraft and the ship template share: equipment, crew, military points, science capacity, damage and
/// capacity, saved under the same keys in the same order.
/// </summary>
[Serializable]
public abstract class VehicleTemplate : ITemplate, IResearchableTemplate, IProductionTempalte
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

    public uint Damage => damage;

    public uint Capacity => capacity;
}
