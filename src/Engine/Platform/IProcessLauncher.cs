using System.Diagnostics;

namespace Quorvale.Engine.Platform;

/// <summary>Starts an external program; a seam so that what would be launched can be checked without launching it.</summary>
public interface IProcessLauncher
{
    /// <summary>Starts the program and returns at once; false when it could not be started.</summary>
    bool TryStart(ProcessStartInfo startInfo);
}
