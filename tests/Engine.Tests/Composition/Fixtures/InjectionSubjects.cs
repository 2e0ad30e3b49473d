using Quorvale.Engine.Composition;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Composition.Fixtures;

public interface IGreeter
{
    string Greet();
}

public sealed class FriendlyGreeter : IGreeter
{
    public string Greet() => "hello";
}

/// <summary>Two services that know each other only through marked fields.</summary>
public sealed class ChickenService
{
    [Inject] public EggService Egg = null!;
}

public sealed class EggService
{
    [Inject] private ChickenService _chicken = null!;

    public ChickenService Chicken => _chicken;
}

public abstract class InjectionBase
{
    [Inject] private CallLog _baseCalls = null!;

    public CallLog BaseCalls => _baseCalls;
}

/// <summary>Receives its dependencies through each kind of marked member.</summary>
public sealed class InjectionTarget : InjectionBase
{
    [Inject] public IGreeter Greeter = null!;
    [Inject(Optional = true)] public AlphaService? Missing;
    public FriendlyGreeter? FromMethod;
    public int MethodCalls;

    [Inject] public CallLog? Calls { get; set; }

    [Inject]
    private void Construct(FriendlyGreeter greeter)
    {
        FromMethod = greeter;
        MethodCalls++;
    }
}

public sealed class NeedsMissing
{
    [Inject] public AlphaService Alpha = null!;
}

/// <summary>Not bound anywhere: made on request from a constructor argument and a marked field.</summary>
public sealed class MadeOnRequest(IGreeter greeter)
{
    public IGreeter Greeter { get; } = greeter;

    [Inject] public CallLog Calls = null!;
}
