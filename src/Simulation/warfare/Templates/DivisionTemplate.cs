using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// One kind of division of the scenario's template data: its fighting values, the research it takes, and the
/// equipment and soldiers one division of it costs. Fixed for the whole game; divisions, depot entries, production
/// lines and research subjects refer to it by ID.
/// </summary>
[Serializable]
public class DivisionTemplate : ITemplate, IResearchableTemplate, IProductionTempalte
{
    [SerializeField] private string ID = string.Empty;
    [SerializeField] private uint infantryDamage;
    [SerializeField] private uint armorDamage;
    [SerializeField] private uint protection;
    [SerializeField] private float armorness;
    [SerializeField] private int weight;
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

    public uint InfantryDamage => infantryDamage;

    public uint ArmorDamage => armorDamage;

    public uint Protection => protection;

    /// <summary>The armoured share of the division, 0..1.</summary>
    public float Armorness => armorness;

    public int Weight => weight;
}
