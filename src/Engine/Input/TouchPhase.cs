namespace Quorvale.Engine.Input;

/// <summary>The phase of the single touch this frame; <see cref="None"/> when nothing touches the screen.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
