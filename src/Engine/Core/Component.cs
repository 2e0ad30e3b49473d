using System.Collections;

namespace Quorvale.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls, in order: <see cref="Awake"/> once when the
/// object is first active in the hierarchy, <see cref="OnEnable"/>, <see cref="Start"/> once before the first update,
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame while enabled and active, <see cref="OnDisable"/>
/// when disabled or deactivated, and <see cref="OnDestroy"/> when destroyed (only if it had woken).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;
    private bool _isDestroyed;

    internal long Sequence;
    internal bool IsAwake;
    internal bool IsEnabledCalled;
    internal bool IsStarted;
    internal bool IsInjected;
    internal bool IsStartPending;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    // Set once a routine is started for the component: a component that never started one has none to stop.
    internal bool HasStartedRoutines;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            if (_isDestroyed == value)
                return;
            _isDestroyed = value;
            _gameObject?.NoteComponentsChanged();
        }
    }

    /// <summary>The engine running this component's scene; null for templates outside any scene.</summary>
    public GameEngine? Engine => _gameObject?.Scene?.Engine;

    /// <summary>Frame time of the running engine, or a zero clock for components outside a running scene.</summary>
    protected IFrameClock Time => (IFrameClock?)Engine?.Clock ?? StoppedClock.Instance;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            _gameObject?.NoteLayoutChanged();
            if (_gameObject is null || IsDestroyed)
                return;
            if (value)
                _gameObject.Lifecycle?.TryEnable(this);
            else
                _gameObject.Lifecycle?.TryDisable(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _gameObject is { ActiveInHierarchy: true };

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    /// <summary>Tells the layout and drawing passes that a setting they read changed (see <see cref="GameObject.LayoutVersion"/>).</summary>
    internal void NoteLayoutChanged() => _gameObject?.NoteLayoutChanged();

    /// <summary>Sets <paramref name="field"/> and tells the layout and drawing passes when the value changes.</summary>
    internal void SetLayoutInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteLayoutChanged();
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Starts a routine on this component; its first step runs at once. The object must be active.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var engine = Engine;
        if (engine is null || !GameObject.ActiveInHierarchy || IsDestroyed)
            throw new InvalidOperationException($"A routine cannot start on {GetType().Name} of '{_gameObject?.Name}': its object is not active in a running scene.");
        return engine.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine?.Routines.StopAll(this);

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => GameObject.DestroyComponent(this);

    public override string ToString() => $"{GetType().Name} ({_gameObject?.Name})";

    private sealed class StoppedClock : IFrameClock
    {
        public static readonly StoppedClock Instance = new();
        public float DeltaTime => 0f;
        public float UnscaledDeltaTime => 0f;
        public double Time => 0d;
        public double UnscaledTime => 0d;
        public long FrameCount => 0;
        public float TimeScale { get => 1f; set { } }
    }
}
