namespace Quorvale.Engine.Input;

/// <summary>Where <see cref="InputState"/> gets the devices' readings from: the window backend, or a script in
/// headless tests. Called once at the start of every frame.</summary>
public interface IInputSource
{
    void Read(InputReading reading);
}
