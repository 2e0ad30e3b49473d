using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Booting;

/// <summary>
/// Runs the start-up tasks: those under <c>_awake</c> when it is created, those under <c>_start</c> when it starts.
/// Each group runs in hierarchy order, inactive objects included; a task that throws ends its own group only.
/// </summary>
public sealed class Bootstrap : Component
{
    [SerializeField] private GameObject? _awake;
    [SerializeField] private GameObject? _start;

    /// <summary>Sets the roots of the two groups while the scene is built.</summary>
    public void SetGroups(GameObject? awake, GameObject? start)
    {
        _awake = awake;
        _start = start;
    }

    protected override void Awake() => RunGroup(_awake);

    protected override void Start() => RunGroup(_start);

    private static void RunGroup(GameObject? root)
    {
        if (root is null)
            return;
        try
        {
            foreach (var boot in root.GetComponentsInChildren<Boot>(includeInactive: true))
                boot.Initialize();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Boot group '{root.Name}'");
        }
    }
}
