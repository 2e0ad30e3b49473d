/*
 * Stands in for the battle, marker and notification services around divisions, so that a test can
 * read afterwards what was asked of them. The recorders keep each call in a list or counter.
 * RecordingMarkers also acts on the game: it puts a RecordingMarker on a platform's container that
 * has none.
 */
using Quorvale.Core;
using Assets.Scripts.Tiles;

namespace Quorvale.Tests.Warfare;

/// <summary>Keeps the divisions taken off their battle side and out of their attacks.</summary>
public sealed class RecordingBattles : IDivisionBattles
{
    public List<Division> RemovedFromSide { get; } = [];

    public List<Division> LeftAttack { get; } = [];

    public void RemoveFromSide(Division division) => RemovedFromSide.Add(division);

    public void LeaveAttack(Division division) => LeftAttack.Add(division);
}

/// <summary>Gives every platform without a marker a recording one.</summary>
public sealed class RecordingMarkers : IDivisionVisualizerFactory
{
    public int Shown { get; private set; }

    public void Show(IPlatform platform)
    {
        // Counts the call even when the platform already has a marker and keeps it.
        Shown++;
        if (platform.DivisionContainer.Visualizer is null)
            platform.DivisionContainer.ChangeVisualizer(new RecordingMarker());
    }
}

public sealed class RecordingMarker : IDivisionMarker
{
    public ReactiveList<Division> Divisions { get; } = new();

    public bool Destroyed { get; private set; }

    public void Refresh(IEnumerable<Division> divisions)
    {
        // Adds to what earlier calls left, without clearing first.
        foreach (Division division in divisions)
            Divisions.Add(division);
    }

    public void Destroy()
    {
        Divisions.Clear();
        Destroyed = true;
    }
}

/// <summary>Keeps every toast shown.</summary>
public sealed class RecordingNotifications : INotifications
{
    public List<string> Keys { get; } = [];

    public void Notify(string key) => Keys.Add(key);
}
