using Quorvale.AI.Base;

namespace Quorvale.AI;

/// <summary>A department of the opponents: sets itself up when it starts, after every ministry is awake.</summary>
public abstract class Department : AIBase
{
    public virtual void Initialize() { }

    protected override void Start() => Initialize();
}
