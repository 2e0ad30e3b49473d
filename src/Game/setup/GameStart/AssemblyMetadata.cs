using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quorvale.Setup;

/// <summary>An assembly's metadata read from its file, for the warm-ups to walk without reflection.</summary>
internal sealed class AssemblyMetadata : IDisposable
{
    private readonly FileStream _file;
    private readonly PEReader _pe;

    private AssemblyMetadata(Assembly assembly)
    {
        _file = File.OpenRead(assembly.Location);
        try
        {
            _pe = new PEReader(_file);
            Reader = _pe.GetMetadataReader();
        }
        catch
        {
            _pe?.Dispose();
            _file.Dispose();
            throw;
        }
        Module = assembly.ManifestModule.ModuleHandle;
    }

    public MetadataReader Reader { get; }

    public ModuleHandle Module { get; }

    /// <summary>The metadata of <paramref name="assembly"/>; null for one without a file of its own (a single-file build).</summary>
    public static AssemblyMetadata? Open(Assembly assembly) =>
        string.IsNullOrEmpty(assembly.Location) ? null : new AssemblyMetadata(assembly);

    public void Dispose()
    {
        _pe.Dispose();
        _file.Dispose();
    }
}
