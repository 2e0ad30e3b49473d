using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;

namespace Quorvale.Setup;

/// <summary>
/// The generic half of the rules' warm-up: compiles the closed instantiations that an assembly names in its own
/// metadata (a field of <c>ReactiveProperty&lt;ulong&gt;</c>, a call of <c>BuyVolume&lt;ConsumerBuildingTemplate&gt;</c>),
/// of the generic types and methods that the given assemblies define. Code of one instantiation depends on its
/// arguments, so only what the code names with every argument known is compiled, with the observers a named subject
/// of the notice library publishes to (<see cref="SubjectObservers"/>); other instantiations made at run time are
/// left to the game. As for the non-generic methods, types with a static constructor of their own are left out.
/// </summary>
internal static class InstantiationWarmUp
{
    /// <summary>
    /// Compiles the methods of the closed instantiations named in <paramref name="naming"/> whose generic definitions
    /// belong to one of <paramref name="defining"/>; returns how many methods.
    /// </summary>
    public static int Prepare(Assembly naming, IReadOnlyCollection<Assembly> defining)
    {
        int prepared = 0;
        try
        {
            using AssemblyMetadata? metadata = AssemblyMetadata.Open(naming);
            if (metadata is null)
                return 0;
            MetadataReader reader = metadata.Reader;
            Module module = naming.ManifestModule;
            var definitions = new Dictionary<Assembly, Definitions?>();
            var seenTypes = new HashSet<Type>();
            for (int row = 1; row <= reader.GetTableRowCount(TableIndex.TypeSpec); row++)
            {
                if (Resolve(module, MetadataTokens.GetToken(MetadataTokens.EntityHandle(TableIndex.TypeSpec, row))) is not { } type || !seenTypes.Add(type)
                    || !defining.Contains(type.Assembly) || Of(definitions, type.Assembly) is not { } own)
                {
                    continue;
                }
                // A subject and its observers are few: their methods' entry points are asked for through reflection.
                IReadOnlyList<Type> observing = SubjectObservers.Of(type);
                prepared += own.PrepareType(type, askEntryPoints: observing.Count > 0);
                foreach (Type observer in observing)
                {
                    if (seenTypes.Add(observer) && Of(definitions, observer.Assembly) is { } library)
                        prepared += library.PrepareType(observer, askEntryPoints: true);
                }
            }
            var seenMethods = new HashSet<RuntimeMethodHandle>();
            for (int row = 1; row <= reader.GetTableRowCount(TableIndex.MethodSpec); row++)
            {
                if (ResolveMethod(module, MetadataTokens.GetToken(MetadataTokens.EntityHandle(TableIndex.MethodSpec, row))) is not { } method || !seenMethods.Add(method.MethodHandle)
                    || method.DeclaringType is not { } declaring || !defining.Contains(declaring.Assembly)
                    || Of(definitions, declaring.Assembly) is not { } own)
                {
                    continue;
                }
                prepared += own.PrepareMethod(method) ? 1 : 0;
            }
            foreach (Definitions? own in definitions.Values)
                own?.Dispose();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning("Compiling the rules' generic code ahead failed: " + exception.Message);
        }
        return prepared;
    }

    private static Definitions? Of(Dictionary<Assembly, Definitions?> definitions, Assembly assembly)
    {
        if (!definitions.TryGetValue(assembly, out Definitions? own))
        {
            own = AssemblyMetadata.Open(assembly) is { } metadata ? new Definitions(metadata) : null;
            definitions[assembly] = own;
        }
        return own;
    }

    // A closed generic type the metadata names, or none: one naming a type or method parameter cannot be
    // resolved without its context and is not wanted anyway.
    private static Type? Resolve(Module module, int token)
    {
        try
        {
            Type? type = Type.GetTypeFromHandle(module.ModuleHandle.ResolveTypeHandle(token));
            return type is { IsConstructedGenericType: true, ContainsGenericParameters: false } ? type : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static MethodBase? ResolveMethod(Module module, int token)
    {
        try
        {
            MethodBase? method = module.ResolveMethod(token);
            return method is { IsGenericMethod: true, ContainsGenericParameters: false } ? method : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    // The generic definitions of one assembly, read from its metadata.
    private sealed class Definitions : IDisposable
    {
        private readonly AssemblyMetadata _metadata;
        private readonly MetadataReader _reader;
        private readonly ModuleHandle _module;

        public Definitions(AssemblyMetadata metadata)
        {
            _metadata = metadata;
            _reader = metadata.Reader;
            _module = metadata.Module;
        }

        /// <summary>Compiles the methods the closed <paramref name="type"/> declares itself; returns how many.</summary>
        /// <param name="askEntryPoints">Whether its virtual methods' entry points are asked for first, through
        /// reflection: without it, one that implements an interface is left to its first call.</param>
        public int PrepareType(Type type, bool askEntryPoints = false)
        {
            Type definition = type.GetGenericTypeDefinition();
            var handle = (TypeDefinitionHandle)MetadataTokens.EntityHandle(definition.MetadataToken);
            if (!CanPrepare(handle))
                return 0;
            RuntimeTypeHandle[] arguments = [.. type.GetGenericArguments().Select(argument => argument.TypeHandle)];
            int prepared = 0;
            foreach (MethodDefinitionHandle method in _reader.GetTypeDefinition(handle).GetMethods())
            {
                MethodDefinition own = _reader.GetMethodDefinition(method);
                // A generic method of a generic type needs its own arguments too.
                if (own.GetGenericParameters().Count > 0 || !CanPrepare(own))
                    continue;
                RuntimeMethodHandle open = _module.ResolveMethodHandle(MetadataTokens.GetToken(method));
                if (askEntryPoints && own.Attributes.HasFlag(MethodAttributes.Virtual))
                    AskEntryPoint(open, type);
                if (TryPrepare(open, arguments))
                    prepared++;
            }
            return prepared;
        }

        /// <summary>Compiles one closed generic method, if its type allows.</summary>
        public bool PrepareMethod(MethodBase method)
        {
            Type declaring = method.DeclaringType!;
            Type definition = declaring.IsConstructedGenericType ? declaring.GetGenericTypeDefinition() : declaring;
            if (!CanPrepare((TypeDefinitionHandle)MetadataTokens.EntityHandle(definition.MetadataToken)))
                return false;
            RuntimeTypeHandle[] arguments = [.. declaring.GetGenericArguments().Concat(method.GetGenericArguments())
                .Select(argument => argument.TypeHandle)];
            return TryPrepare(method.MethodHandle, arguments);
        }

        public void Dispose() => _metadata.Dispose();

        private bool CanPrepare(TypeDefinitionHandle handle)
        {
            TypeDefinition type = _reader.GetTypeDefinition(handle);
            return !type.Attributes.HasFlag(TypeAttributes.Interface) && !PreparableCode.HasOwnStaticConstructor(_reader, type);
        }

        private bool CanPrepare(MethodDefinition method) => PreparableCode.HasBody(_reader, method);

        private static void AskEntryPoint(RuntimeMethodHandle open, Type type)
        {
            try
            {
                _ = MethodBase.GetMethodFromHandle(open, type.TypeHandle)?.MethodHandle.GetFunctionPointer();
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Only a head start: without its entry point, such a method is compiled at its first call.
            }
        }

        private static bool TryPrepare(RuntimeMethodHandle method, RuntimeTypeHandle[] arguments)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method, arguments);
                return true;
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                return false;
            }
        }
    }
}
