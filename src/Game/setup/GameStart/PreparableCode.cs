using System.Reflection;
using System.Reflection.Metadata;

namespace Quorvale.Setup;

/// <summary>What the warm-ups may compile ahead, read from an assembly's metadata.</summary>
internal static class PreparableCode
{
    /// <summary>Whether the type has a static constructor of its own that compiling one of its methods might run
    /// on the worker before the game would (a type marked to be initialised before its fields are used has none that
    /// matters here).</summary>
    public static bool HasOwnStaticConstructor(MetadataReader reader, TypeDefinition type)
    {
        if (type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit))
            return false;
        foreach (MethodDefinitionHandle method in type.GetMethods())
        {
            if (reader.StringComparer.Equals(reader.GetMethodDefinition(method).Name, ".cctor"))
                return true;
        }
        return false;
    }

    /// <summary>Whether the method has code of its own to compile; a static constructor is the runtime's to compile
    /// and run.</summary>
    public static bool HasBody(MetadataReader reader, MethodDefinition method) =>
        method.RelativeVirtualAddress != 0 && !reader.StringComparer.Equals(method.Name, ".cctor")
        && !method.Attributes.HasFlag(MethodAttributes.Abstract)
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.ImplAttributes & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
