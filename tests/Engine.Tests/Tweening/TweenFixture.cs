using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tweening;

namespace Quorvale.Engine.Tests.Tweening;

/// <summary>A started engine with a tween runner and one object to animate; frames are advanced by exact times.</summary>
public sealed class TweenFixture
{
    public TweenFixture()
    {
        Engine = SceneBuilding.StartEngine(scene => Target = scene.CreateObject("Target"));
        Runner = TweenRunner.Install(Engine);
    }

    public GameEngine Engine { get; }

    public TweenRunner Runner { get; }

    public GameObject Target { get; private set; } = null!;

    public float X => Target.Transform.LocalPosition.X;

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float step = 0.05f)
    {
        int frames = (int)MathF.Round(seconds / step);
        for (int i = 0; i < frames; i++)
            Engine.Frame(step);
    }
}
