using System.Collections;

namespace Quorvale.Engine.Core;

/// <summary>
/// A running routine: an iterator resumed by the frame loop. It yields null to wait a frame, a wait instruction,
/// another iterator to run as a nested routine, or another <see cref="Routine"/> to wait for its end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal RoutineWait Wait;
    internal double WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal Routine? WaitRoutine;
    internal long LastStepFrame = -1;

    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
    }

    /// <summary>Runs the routine up to its next yield. Returns false once it has ended.</summary>
    internal bool Step(IFrameClock clock)
    {
        LastStepFrame = clock.FrameCount;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Routine of {Owner}");
                Stop();
                return false;
            }
            // The step itself may have stopped the routine, directly or by deactivating its object.
            if (!IsRunning)
                return false;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            SetWait(top.Current, clock);
            return true;
        }
        IsRunning = false;
        return false;
    }

    private void SetWait(object? instruction, IFrameClock clock)
    {
        WaitCondition = null;
        WaitRoutine = null;
        switch (instruction)
        {
            case WaitForSeconds seconds:
                Wait = RoutineWait.ScaledTime;
                WaitUntilTime = clock.Time + seconds.Seconds;
                break;
            case WaitForSecondsRealtime realtime:
                Wait = RoutineWait.UnscaledTime;
                WaitUntilTime = clock.UnscaledTime + realtime.Seconds;
                break;
            case WaitUntil until:
                Wait = RoutineWait.Condition;
                WaitCondition = until.Condition;
                break;
            case WaitForEndOfFrame:
                Wait = RoutineWait.EndOfFrame;
                break;
            case Routine other:
                Wait = RoutineWait.OtherRoutine;
                WaitRoutine = other;
                break;
            default:
                Wait = RoutineWait.NextFrame;
                break;
        }
    }
}

internal enum RoutineWait
{
    NextFrame,
    ScaledTime,
    UnscaledTime,
    Condition,
    EndOfFrame,
    OtherRoutine,
}
