using Quorvale.Engine.Core;

namespace Quorvale.Booting;

/// <summary>A start-up task of the start-up scene, run by <see cref="Bootstrap"/> whether its object is active or not.</summary>
public abstract class Boot : Component
{
    public virtual void Initialize()
    {
    }
}
