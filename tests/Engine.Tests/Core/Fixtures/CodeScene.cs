/*
 * Wraps a delegate as a scene definition, so a test can describe its scene inline. Both
 * constructors end in the stepwise form; a plain action is adapted to one step.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A scene whose build is given as a delegate; the stepwise form yields progress fractions.</summary>
public sealed class CodeScene : SceneDefinition
{
    private readonly Func<Scene, IEnumerable<float>> _build;

    public CodeScene(int buildIndex, string name, Action<Scene> build)
        : this(buildIndex, name, scene => BuildAtOnce(scene, build))
    {
    }

    public CodeScene(int buildIndex, string name, Func<Scene, IEnumerable<float>> build)
    {
        BuildIndex = buildIndex;
        Name = name;
        _build = build;
    }

    public override int BuildIndex { get; }

    public override string Name { get; }

    public override IEnumerable<float> Build(Scene scene) => _build(scene);

    private static IEnumerable<float> BuildAtOnce(Scene scene, Action<Scene> build)
    {
        // As an iterator body, this runs when the caller first advances the sequence, not when
        // Build is called.
        build(scene);
        yield return 1f;
    }
}
