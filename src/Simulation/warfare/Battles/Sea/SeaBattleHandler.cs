using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Once a day the two fleets of every sea battle fire at each other at the same time; a side that has won four
/// days' worth of fire, or whose enemy has no ships set against it, wins. The battle's sides are the countries it
/// was started between, whoever owns the ports of its main landing by now.
/// </summary>
public sealed class SeaBattleHandler : Component, IDailyHandler
{
    private const float WinningRate = 4f;

    // Reused every day: a battle's end can end a war or annex a country.
    private readonly List<War> _warPass = [];
    private DiplomacyDataContainer? _diplomacy;
    private SeaBattleEnder? _seaBattleEnder;
    private TemplateSystem? _templates;

    [Inject]
    public void Construct(DiplomacyDataContainer diplomacy, SeaBattleEnder seaBattleEnder, TemplateSystem templates)
    {
        _templates = templates;
        _diplomacy = diplomacy;
        _seaBattleEnder = seaBattleEnder;
    }

    private TemplateSystem Templates => _templates ?? throw new InvalidOperationException("The sea battle handler has no template registry");

    /// <summary>Raised after each battle's day with the war's battle as it then stands (none when it ended).</summary>
    public event OnValueChange<SeaBattle?>? onSeaBattleHandled;

    public void DailyUpdate()
    {
        DiplomacyData data = (_diplomacy ?? throw new InvalidOperationException("The sea battle handler has no diplomacy data")).Data;
        _warPass.Clear();
        _warPass.AddRange(data.wars);
        try
        {
            foreach (War war in _warPass)
            {
                SeaBattle? battle = war.seaBattle;
                if (battle is null || !data.wars.Contains(war))
                    continue;
                Handle(battle);
                CheckOutcome(battle);
                onSeaBattleHandled?.Invoke(war.seaBattle);
            }
        }
        finally
        {
            _warPass.Clear();
        }
    }

    /// <summary>Both damages are taken before any ship is lost, then each side sinks the other's ships.</summary>
    public void Handle(SeaBattle battle)
    {
        Country origin = battle.Attacking;
        Country destination = battle.Defending;
        float destinationDamage = Calculate.SeaBattles.GetDamage(destination.shipBase, origin, Templates);
        float originDamage = Calculate.SeaBattles.GetDamage(origin.shipBase, destination, Templates);
        Attack(origin, destination, originDamage);
        Attack(destination, origin, destinationDamage);
        HandleResults(battle, originDamage, destinationDamage);
    }

    /// <summary>The attacking side wins first: a day on which both sides could win is the attacker's.</summary>
    public void CheckOutcome(SeaBattle battle)
    {
        Country attacking = battle.Attacking;
        Country defending = battle.Defending;
        if (battle.mainAttackingSide.WinRate >= WinningRate || defending.shipBase.GetAllocationWith(attacking).Count == 0)
            Ender.Finish(battle, attacking);
        else if (battle.mainDefendingSide.WinRate >= WinningRate || attacking.shipBase.GetAllocationWith(defending).Count == 0)
            Ender.Finish(battle, defending);
    }

    /// <summary>A hit that sinks more ships than are active sinks all the active ones.</summary>
    public void Attack(Country attacking, Country defending, float damage)
    {
        try
        {
            defending.shipBase.TakeDamage(damage, attacking, Templates);
        }
        catch (InvalidOperationException)
        {
            defending.shipBase.SinkShips(defending.shipBase.Active, null);
        }
    }

    public void HandleResults(SeaBattle battle, float attackingDamage, float defendingDamage)
    {
        battle.mainAttackingSide.Power = Calculate.SeaBattles.GetPower(attackingDamage, defendingDamage);
        battle.mainDefendingSide.Power = Calculate.SeaBattles.GetPower(defendingDamage, attackingDamage);
        battle.mainAttackingSide.WinRate += Calculate.SeaBattles.GetWinRate(attackingDamage, defendingDamage);
        battle.mainDefendingSide.WinRate += Calculate.SeaBattles.GetWinRate(defendingDamage, attackingDamage);
    }

    private SeaBattleEnder Ender => _seaBattleEnder ?? throw new InvalidOperationException("The sea battle handler has no sea battle ender");
}
