using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>An interface a scene-wide search looks for.</summary>
public interface IMarked
{
    string Label { get; }
}

/// <summary>A component without callbacks that only carries a label for searches.</summary>
public sealed class MarkedComponent : Component, IMarked
{
    public string Label { get; set; } = "";
}

/// <summary>A second kind of component with the same interface, so searches are seen to go by interface.</summary>
public sealed class OtherMarkedComponent : Component, IMarked
{
    public string Label { get; set; } = "";
}
