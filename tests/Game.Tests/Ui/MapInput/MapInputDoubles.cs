using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Quorvale.Tests.Ui.MapInput;

/// <summary>Keeps the cells of the taps it receives.</summary>
public sealed class RecordingMapAction : IMapClickAction
{
    public List<Vector2Int> Cells { get; } = [];

    public void OnMapClick(Vector2Int cell) => Cells.Add(cell);
}

/// <summary>Counts the back-key presses it receives.</summary>
public sealed class RecordingEscAction : IEscClickAction
{
    public int Presses { get; private set; }

    public void OnEscClick() => Presses++;
}

/// <summary>Stands for a city label or a battle marker placed over the map.</summary>
public sealed class MapLabel : Component, IMapOverlayElement
{
}

/// <summary>A side panel that records what it was opened for.</summary>
public sealed class RecordingPanel<T> : ISidePanel<T> where T : class
{
    public List<T> Opened { get; } = [];

    public bool IsActive { get; set; }

    public T? Current { get; set; }

    public void Open(T target)
    {
        Opened.Add(target);
        Current = target;
        IsActive = true;
    }
}
