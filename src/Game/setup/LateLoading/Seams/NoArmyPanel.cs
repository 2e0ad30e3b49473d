using Quorvale;

namespace Assets.Scripts.Loaders;

/// <summary>A game screen without an army panel.</summary>
public sealed class NoArmyPanel : IArmyPanel
{
    public static readonly NoArmyPanel Instance = new();

    public void ShowArmy(Army army)
    {
    }
}
