/*
 * Gives the lifetime tests services that log each stage under their own type name, plus one whose
 * initialising fails.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Composition.Fixtures;

/// <summary>A service that writes "Type.ctor", "Type.Initialize", "Type.Tick" and "Type.Dispose" as they happen.</summary>
public abstract class RecordedService : IInitializable, ITickable, IDisposable
{
    protected RecordedService(CallLog calls)
    {
        Calls = calls;
        // GetType returns the runtime type even inside a base constructor, so this writes
        // "AlphaService.ctor", not the base name.
        Calls.Add($"{Name}.ctor");
    }

    public CallLog Calls { get; }

    private string Name => GetType().Name;

    public void Initialize() => Calls.Add($"{Name}.Initialize");

    public void Tick() => Calls.Add($"{Name}.Tick");

    public void Dispose() => Calls.Add($"{Name}.Dispose");
}

public sealed class AlphaService(CallLog calls) : RecordedService(calls);

public sealed class BetaService(CallLog calls) : RecordedService(calls);

public sealed class GammaService(CallLog calls) : RecordedService(calls);

/// <summary>
/// Naming IInitializable again makes interface calls reach the throwing method below, so
/// "FaultyService.Initialize" isn't logged.
/// </summary>
public sealed class FaultyService(CallLog calls) : RecordedService(calls), IInitializable
{
    void IInitializable.Initialize() => throw new InvalidOperationException("cannot set up");
}
