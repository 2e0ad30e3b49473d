using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// One land division: made from a template, owned by a country, attached to a home city, standing on one tile,
/// with organisation and health, a supply status and membership of at most one army and one ground battle.
/// It lives in its owner's <see cref="Country.Divisions"/> map from <c>Create</c> to <see cref="Delete"/>.
/// </summary>
public class Division
{
    private readonly IDivisionBattles _battles;
    private DivisionTiles? _tiles;
    // Route lines and views come and go while the division lives; a delegate would be rebuilt at each of them.
    private HandlerList<OnValueChange<Division>> _onDeleted;

    /// <summary>Builds the division from its record; the factory registers it (see <c>DivisionFactory.Create</c>).</summary>
    public Division(DivisionData data, DivisionServices services)
    {
        _battles = services.Battles;
        UID = data.UID;
        Template = services.Templates.divisions[data.templateID];
        Owner = new DivisionOwner(services.Countries.Countries[data.ownerID], services.Cities.Cities[data.attachedCityID]);
        // The transform and the supply link subscribe to the lifecycle events here, so they hear them first.
        Transform = new DivisionTransform(this, data, services);
        Health = new DivisionHealth(data.organization, data.health);
        Health.KeepWholenessIn(this);
        Research = new ResearchObject(data.efficiency);
        Army = new DivisionArmy(this);
        Supply = new DivisionSupply(this, data.supplyStatus, services);
    }

    /// <summary>Raised once, at the end of the division's creation.</summary>
    public event OnValueChange<Division>? onCreated;

    /// <summary>Raised right after <see cref="onCreated"/> for a division made from a conscript.</summary>
    public event OnValueChange<Division>? onConscripted;

    /// <summary>Raised once, at the start of <see cref="Delete"/>, before the division leaves its battle, army and country.</summary>
    public event OnValueChange<Division>? onDeleted
    {
        add => _onDeleted.Add(value);
        remove => _onDeleted.Remove(value);
    }

    /// <summary>The highest UID issued or loaded in this run of the program; never lowered.</summary>
    public static ulong MaxDivisionUID { get; internal set; }

    public ulong UID { get; }

    public DivisionTemplate Template { get; }

    public DivisionOwner Owner { get; }

    public DivisionTransform Transform { get; }

    public DivisionHealth Health { get; }

    public ResearchObject Research { get; }

    public DivisionArmy Army { get; }

    public DivisionSupply Supply { get; }

    /// <summary>The tile containers the division stands in, which it leaves when it is deleted.</summary>
    internal DivisionTiles Tiles => _tiles ??= new DivisionTiles(this);

    /// <summary>Whether the organisation and the health are both whole, as <see cref="DivisionHealth.IsWhole"/> says.</summary>
    internal bool IsWhole { get; set; }

    /// <summary>The ground battle the division takes part in, or none; set and cleared by the battle rules.</summary>
    public DivisionGroundBattle? Battle { get; set; }

    public string Name => Template.Name;

    /// <summary>A new UID, one above every UID issued or loaded so far.</summary>
    public static ulong GetUID() => ++MaxDivisionUID;

    /// <summary>Raises <see cref="MaxDivisionUID"/> to a UID that was loaded.</summary>
    internal static void NoteUID(ulong uid)
    {
        if (uid > MaxDivisionUID)
            MaxDivisionUID = uid;
    }

    /// <summary>Announces the creation and starts the division's own health rule.</summary>
    internal void OnCreated()
    {
        Health.onHealthChanged += OnHealthChanged;
        onCreated?.Invoke(this);
    }

    internal void OnConscripted() => onConscripted?.Invoke(this);

    /// <summary>
    /// Ends the division: its listeners leave first (movement, supply, its tile, then views and others), then it
    /// leaves its ground battle and its army and, last, its owner's map.
    /// </summary>
    public void Delete()
    {
        _onDeleted.Raise(this);
        Health.onHealthChanged -= OnHealthChanged;
        if (Battle is not null)
            _battles.RemoveFromSide(this);
        if (Army.IsAttached)
            Army.DetachFromArmy();
        Owner.Country.Divisions.Remove(UID);
    }


    private void OnHealthChanged(float health)
    {
        if (health == 0f)
            Delete();
    }

    public override string ToString() => $"Division {UID} ({Template.TemplateID}) of {Owner.Country}";
}
