using Assets.Scripts.Loaders;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>The list of the player's armies on the game screen.</summary>
public class ArmyGroupVisualizer : Component, IArmyPanel
{
    public void NewArmy(string countryID, IEnumerable<Division> divisions)
    {
    }

    public void ShowArmy(Army army)
    {
    }
}
