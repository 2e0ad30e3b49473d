using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>The map's path lines, as the battle rules remove them.</summary>
public interface ILineDrawer
{
    /// <summary>Removes the division's path line, if it has one.</summary>
    void DestroyProvinceLine(Division division);
}
