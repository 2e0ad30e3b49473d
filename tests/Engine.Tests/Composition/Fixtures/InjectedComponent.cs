using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Composition.Fixtures;

/// <summary>A recording scene component that writes "label.Inject" when the context fills it.</summary>
public sealed class InjectedComponent : RecordingComponent
{
    public AlphaService? Alpha;

    [Inject]
    private void Construct(AlphaService alpha)
    {
        Alpha = alpha;
        Record("Inject");
    }
}

/// <summary>A scene component that needs a service of its own scene's context.</summary>
public sealed class SceneServiceUser : Component
{
    [Inject] public GammaService Gamma = null!;
}

/// <summary>A service that receives a component placed in the scene.</summary>
public sealed class NeedsMarked
{
    [Inject] public MarkedComponent Marked = null!;
}
