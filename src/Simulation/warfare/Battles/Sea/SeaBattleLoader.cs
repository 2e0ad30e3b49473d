using Assets.Scripts.BattleSystems.Common;
using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>After a load, links every saved sea battle back to the war that holds it.</summary>
public class SeaBattleLoader : BattleLoader
{
    public override void Load(Scenario newData)
    {
        foreach (War war in newData.diplomacyData.wars)
        {
            SeaBattle? battle = war.seaBattle;
            if (battle is not null)
                battle.Context = war;
        }
    }
}
