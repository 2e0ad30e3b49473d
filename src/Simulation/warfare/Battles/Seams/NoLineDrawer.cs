/*
 * Fills the line-drawer role with a shared, stateless instance whose removal does nothing.
 */
using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>A map without path lines.</summary>
public sealed class NoLineDrawer : ILineDrawer
{
    public static readonly NoLineDrawer Instance = new();

    public void DestroyProvinceLine(Division division)
    {
    }
}
