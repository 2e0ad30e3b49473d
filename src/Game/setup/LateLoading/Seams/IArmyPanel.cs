using Quorvale;

namespace Assets.Scripts.Loaders;

/// <summary>The player's army panel as the loading of a game reaches it: one entry per army shown.</summary>
public interface IArmyPanel
{
    void ShowArmy(Army army);
}
