namespace Quorvale.Engine.Core;

/// <summary>
/// An asynchronous scene load. <see cref="Progress"/> runs from 0 to 0.9 while the scene is built and reaches 1 when
/// it is activated, which is also when <see cref="IsDone"/> becomes true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition, LoadSceneMode mode)
    {
        Definition = definition;
        Mode = mode;
    }

    public SceneDefinition Definition { get; }

    public LoadSceneMode Mode { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and waits; the scene is activated once it is set again.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public Scene? Scene { get; internal set; }

    /// <summary>The failure that ended the load, if building the scene threw.</summary>
    public Exception? Error { get; internal set; }

    public event Action<SceneLoadOperation>? Completed;

    internal IEnumerator<float>? Steps;

    internal bool IsBuilt;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
