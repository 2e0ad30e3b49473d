using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tweening;

/// <summary>
/// Makes tweens and advances every live one once per frame, after the component updates. Each tween is put at its
/// start value when it is made. A tween whose step throws is killed and the error logged; the others go on.
/// </summary>
public sealed class TweenRunner : IFrameHook
{
    private readonly List<Tween> _tweens = new();

    public TweenRunner(IFrameClock clock) => Clock = clock;

    public IFrameClock Clock { get; }

    /// <summary>The tweens not yet killed.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in _tweens)
                if (tween.IsActive)
                    count++;
            return count;
        }
    }

    /// <summary>Makes a runner for the engine, registers it as an engine service and runs it every frame.</summary>
    public static TweenRunner Install(GameEngine engine)
    {
        var runner = new TweenRunner(engine.Clock);
        engine.Services.Add(runner);
        engine.AddFrameHook(runner);
        return runner;
    }

    /// <summary>Moves the local position from its current value to <paramref name="to"/>.</summary>
    public ValueTween<Vector3> LocalMove(Transform target, Vector3 to, float duration) =>
        LocalMove(target, target.LocalPosition, to, duration);

    public ValueTween<Vector3> LocalMove(Transform target, Vector3 from, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Add(new ValueTween<Vector3>(this, from, to, duration, v => target.LocalPosition = v, Vector3.Lerp,
            () => target.GameObject.IsDestroyed));
    }

    /// <summary>Scales from the current local scale to <paramref name="to"/>.</summary>
    public ValueTween<Vector3> LocalScale(Transform target, Vector3 to, float duration) =>
        LocalScale(target, target.LocalScale, to, duration);

    public ValueTween<Vector3> LocalScale(Transform target, Vector3 from, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Add(new ValueTween<Vector3>(this, from, to, duration, v => target.LocalScale = v, Vector3.Lerp,
            () => target.GameObject.IsDestroyed));
    }

    /// <summary>Animates a float from the getter's current value to <paramref name="to"/>.</summary>
    public ValueTween<float> FloatTo(Func<float> getter, Action<float> setter, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Add(new ValueTween<float>(this, getter(), to, duration, setter, static (a, b, t) => a + (b - a) * t));
    }

    /// <summary>Animates a colour from the getter's current value to <paramref name="to"/> (channels stay in range).</summary>
    public ValueTween<Color> ColorTo(Func<Color> getter, Action<Color> setter, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Add(new ValueTween<Color>(this, getter(), to, duration, setter, Color.Lerp));
    }

    /// <summary>Kills every tween made by this runner.</summary>
    public void KillAll()
    {
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }

    public void OnFrame()
    {
        float scaled = Clock.DeltaTime;
        float unscaled = Clock.UnscaledDeltaTime;
        long frame = Clock.FrameCount;
        // Tweens made by actions during the pass are appended and looked at in the same pass; they do not advance
        // in the frame they were made.
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive)
                continue;
            if (tween.IsTargetGone)
            {
                tween.Kill();
                continue;
            }
            try
            {
                tween.Step(scaled, unscaled, frame);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, "Tween step");
            }
        }
        RemoveKilled();
    }

    private T Add<T>(T tween) where T : Tween
    {
        tween.ApplyStart();
        _tweens.Add(tween);
        return tween;
    }

    private void RemoveKilled()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].IsActive)
                _tweens[kept++] = _tweens[i];
        }
        if (kept < _tweens.Count)
            _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
