/*
 * Keeps the list of waiting routines and steps those whose wait is over. Start runs a routine to
 * its first yield and lists it only if it is still running; both resume passes then share one
 * loop, split by the kind of wait. Stopped routines stay listed, and counted, until a pass ends.
 */
using System.Collections;

namespace Quorvale.Engine.Core;

/// <summary>
/// Resumes routines once per frame after the updates, and end-of-frame routines after drawing. A routine started
/// during a frame runs its first step at once and is resumed from the next frame on.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly IFrameClock _clock;
    private readonly List<Routine> _routines = new();

    internal RoutineScheduler(IFrameClock clock) => _clock = clock;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        owner.HasStartedRoutines = true;
        var routine = new Routine(owner, body);
        if (routine.Step(_clock))
            _routines.Add(routine);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        if (!owner.HasStartedRoutines)
            return;
        // Only marks the routines: this can be called from a routine's step while Resume is
        // walking the list.
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        long frame = _clock.FrameCount;
        // Fixed before the loop, so routines appended by a step wait for a later pass.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsRunning || routine.Owner.IsDestroyed)
            {
                routine.Stop();
                continue;
            }
            if ((routine.Wait == RoutineWait.EndOfFrame) != endOfFrame)
                continue;
            // A routine first stepped in frame 10 is passed over until frame 11. The end-of-frame
            // pass skips this test, so a routine can step twice in one frame.
            if (!endOfFrame && routine.LastStepFrame == frame)
                continue;
            if (!IsReady(routine))
                continue;
            routine.Step(_clock);
        }
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private bool IsReady(Routine routine) => routine.Wait switch
    {
        RoutineWait.ScaledTime => _clock.Time >= routine.WaitUntilTime,
        RoutineWait.UnscaledTime => _clock.UnscaledTime >= routine.WaitUntilTime,
        RoutineWait.Condition => EvaluateCondition(routine),
        RoutineWait.OtherRoutine => routine.WaitRoutine is not { IsRunning: true },
        _ => true,
    };

    private static bool EvaluateCondition(Routine routine)
    {
        try
        {
            return routine.WaitCondition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Wait condition of a routine of {routine.Owner}");
            // A condition that throws ends its routine instead of throwing again every frame.
            routine.Stop();
            return false;
        }
    }

    internal void Clear() => _routines.Clear();
}
