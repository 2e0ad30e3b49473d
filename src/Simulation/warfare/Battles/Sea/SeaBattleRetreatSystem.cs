using Assets.Scripts.Tiles;
using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>Takes a division beaten in an attack from the sea off its platform: to its country's nearest port, or lost.</summary>
public class SeaBattleRetreatSystem
{
    private readonly SupplyPathHandler _supplyPathHandler;
    private readonly ILineDrawer _lineDrawer;

    public SeaBattleRetreatSystem(SupplyPathHandler supplyPathHandler, ILineDrawer lineDrawer)
    {
        _supplyPathHandler = supplyPathHandler;
        _lineDrawer = lineDrawer;
    }

    /// <summary>
    /// Without a port the division is lost and its soldiers count as the battle's attacking losses; otherwise it is
    /// evacuated to the port nearest to the platform (the earlier port on ties). Its path line goes either way.
    /// </summary>
    public void Retreat(Division division, SeaPlatform platform, GroundBattle context)
    {
        if (LandingCountries.NearestPort(division.Owner.Country, platform.Coordinate) is { } port)
        {
            Evacuate(division, port);
        }
        else
        {
            context.attackingLosses.SufferLosses(Calculate.MilitaryLosses.GroundBattleLosses(division.Health.HealthPercent, division.Template));
            division.Health.HealthPercent = 0f;
        }
        _lineDrawer.DestroyProvinceLine(division);
    }

    /// <summary>The division enters the port and lacks supply until its country's lines are searched on the next day.</summary>
    public void Evacuate(Division division, Province port)
    {
        division.Transform.RelocateToProvince(port);
        division.Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);
        _supplyPathHandler.DailyChangedSet.Add(division.Owner.Country);
    }
}
