using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>Writes every lifecycle callback it receives into <see cref="Calls"/>; <see cref="Reaction"/> lets a test
/// act inside a callback (after it is recorded).</summary>
public class RecordingComponent : Component
{
    public CallLog? Calls;
    public string Label = "";
    public Action<RecordingComponent, string>? Reaction;

    protected override void Awake() => Record("Awake");
    protected override void OnEnable() => Record("OnEnable");
    protected override void Start() => Record("Start");
    protected override void Update() => Record("Update");
    protected override void LateUpdate() => Record("LateUpdate");
    protected override void OnDisable() => Record("OnDisable");
    protected override void OnDestroy() => Record("OnDestroy");

    protected void Record(string callback)
    {
        Calls?.Add($"{Label}.{callback}");
        Reaction?.Invoke(this, callback);
    }
}
