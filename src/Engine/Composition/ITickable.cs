namespace Quorvale.Engine.Composition;

/// <summary>The per-frame operation of a service bound with its interfaces, called by the frame loop.</summary>
public interface ITickable
{
    void Tick();
}
