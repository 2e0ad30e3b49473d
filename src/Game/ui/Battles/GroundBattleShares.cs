using Assets.Scripts.BattleSystems;

namespace Quorvale.UI;

/// <summary>How a ground battle stands: the mean organisation of each side's front line, as the marker and the
/// overlay show it. A side without front-line divisions has no mean (NaN).</summary>
public static class GroundBattleShares
{
    /// <summary>The mean organisation of the side's front-line divisions, looked up among the country's divisions.
    /// A division the country no longer has (it was just deleted) is left out.</summary>
    public static float FrontlineOrganization(GroundBattleSide side, Country country)
    {
        var uids = side.FrontlineDivisionUIDs;
        float sum = 0f;
        int count = 0;
        for (int i = 0; i < uids.Count; i++)
        {
            if (!country.Divisions.TryGetValue(uids[i], out var division))
                continue;
            sum += division.Health.OrganizationPercent;
            count++;
        }
        return sum / count;
    }

    /// <summary>The attacker's share of the front lines' mean organisation, a / (a + d).</summary>
    public static float AttackerShare(GroundBattle battle)
    {
        float a = FrontlineOrganization(battle.attackingSide, battle.Attacking);
        float d = FrontlineOrganization(battle.defendingSide, battle.Defending);
        return a / (a + d);
    }
}
