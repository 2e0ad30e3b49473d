using System.Collections;
using Quorvale.Engine.Core;

namespace Quorvale.Core;

/// <summary>Runs routines on behalf of plain objects, on its own object, for the whole run.</summary>
public sealed class CoroutineRunner : Component
{
    public Routine Run(IEnumerator routine) => StartRoutine(routine);
}
