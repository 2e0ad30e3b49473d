using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Support;

/// <summary>The one scene of a test session (build index 0), built by the test's code in a single step.</summary>
public sealed class TestScene(string name, Action<Scene> build) : SceneDefinition
{
    public override int BuildIndex => 0;

    public override string Name => name;

    public override IEnumerable<float> Build(Scene scene)
    {
        build(scene);
        yield return 1f;
    }
}
