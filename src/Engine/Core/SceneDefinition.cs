namespace Quorvale.Engine.Core;

/// <summary>
/// Builds a scene in code. <see cref="Build"/> creates the scene's objects; each value it yields is the fraction of
/// the work done (0..1) and ends one frame of an asynchronous load, so long builds show progress.
/// </summary>
public abstract class SceneDefinition
{
    public abstract int BuildIndex { get; }

    public abstract string Name { get; }

    public abstract IEnumerable<float> Build(Scene scene);
}
