using System.Reflection;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A renderer that draws nothing and writes "renderer.Method" for each command; made as a proxy so it
/// follows the renderer seam as it grows.</summary>
public class CallRecordingRenderer : DispatchProxy
{
    private CallLog _calls = null!;

    public static IRenderer Create(CallLog calls)
    {
        var renderer = Create<IRenderer, CallRecordingRenderer>();
        ((CallRecordingRenderer)(object)renderer)._calls = calls;
        return renderer;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod is null)
            return null;
        _calls.Add($"renderer.{targetMethod.Name}");
        var returned = targetMethod.ReturnType;
        return returned.IsValueType && returned != typeof(void) ? Activator.CreateInstance(returned) : null;
    }
}
