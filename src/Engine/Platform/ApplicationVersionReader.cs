using System.Reflection;

namespace Quorvale.Engine.Platform;

/// <summary>Reads an assembly's informational version without the "+commit" suffix the build may append.</summary>
internal static class ApplicationVersionReader
{
    public const string Fallback = "0.0.0";

    public static string Read(Assembly? assembly)
    {
        string? version = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (version is null)
            return Fallback;
        int suffix = version.IndexOf('+');
        if (suffix >= 0)
            version = version[..suffix];
        version = version.Trim();
        return version.Length == 0 ? Fallback : version;
    }
}
