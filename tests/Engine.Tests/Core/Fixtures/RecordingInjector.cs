using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>Stands in for a composition context: writes "label.Inject" for each recording component it fills.</summary>
public sealed class RecordingInjector(CallLog calls) : IComponentInjector
{
    public void Inject(object target)
    {
        if (target is RecordingComponent recording)
            calls.Add($"{recording.Label}.Inject");
    }
}
