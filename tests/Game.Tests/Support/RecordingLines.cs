using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Support;

/// <summary>Keeps the divisions whose path lines were removed.</summary>
public sealed class RecordingLines : ILineDrawer
{
    public List<Division> Destroyed { get; } = [];

    public void DestroyProvinceLine(Division division) => Destroyed.Add(division);
}
