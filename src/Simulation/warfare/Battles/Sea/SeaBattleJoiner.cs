using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>Sends an arrived landing into its war's sea battle, starting the battle when the war has none.</summary>
public class SeaBattleJoiner
{
    private readonly CountrySystem _countries;
    private readonly INotifications _notifications;
    private readonly IRunningGame _running;
    private readonly TilemapBehaviour _map;

    public SeaBattleJoiner(CountrySystem countries, INotifications notifications, IRunningGame running, TilemapBehaviour map)
    {
        _running = running;
        _map = map;
        _countries = countries;
        _notifications = notifications;
    }

    public event OnValueChange<SeaBattle>? onNewSeaBattleStarted;

    public event Action<SeaBattle, Landing>? onLandingJoined;

    /// <summary>Joins the landing to the war's sea battle on the side of the country the landing belongs to.</summary>
    public void Join(War war, Landing landing) => Join(war, landing, LandingCountries.Find(landing, _countries) ?? landing.GetOrigin(_map));

    /// <summary>
    /// Appends the landing to the war's sea battle, or starts one with it as its main landing: the origin attacks,
    /// its opponent in the war defends, and both set their ships against each other.
    /// </summary>
    public void Join(War war, Landing landing, Country origin)
    {
        SeaBattle? battle = war.seaBattle;
        if (battle is not null)
        {
            battle.landings.Add(landing);
        }
        else
        {
            battle = new SeaBattle(war, landing, origin, Opponent(war, origin, landing), _running);
            war.seaBattle = battle;
            AddAllocation(battle.Attacking, battle.Defending);
            onNewSeaBattleStarted?.Invoke(battle);
        }
        onLandingJoined?.Invoke(battle, landing);
        _notifications.Notify("seaBattle_started");
    }

    public void AddAllocation(Country attacking, Country defending)
    {
        attacking.shipBase.AddAllocationWith(defending, _countries);
        defending.shipBase.AddAllocationWith(attacking, _countries);
    }

    // The battle is fought by the war's two sides; the end port's owner may be the origin itself when the enemy
    // coast is one of the later end points.
    private Country Opponent(War war, Country origin, Landing landing)
    {
        if (war.attackingID == origin.ID)
            return war.Defending;
        if (war.defendingID == origin.ID)
            return war.Attacking;
        return landing.GetDestination(_map);
    }
}
