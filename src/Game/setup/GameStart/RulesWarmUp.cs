using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;

namespace Quorvale.Setup;

/// <summary>
/// Compiles the rules' and the opponents' methods on a worker of their own once the first game's world is built, so
/// that the game thread does not compile them when it first runs them: much of that code runs first at the first
/// change of month, all in one step. Started after the load, it does not compete with it. It only compiles: nothing
/// is run or changed; a method's entry point is asked for before it is compiled, without which a method that
/// implements an interface would be left to its first call. The methods are read from the assemblies'
/// metadata rather than through reflection, whose member caches would stay on the heap for the whole run and bring
/// its collections forward. Types with a static constructor of their own are left out, as compiling one of their
/// methods may run that constructor on the worker before the game would; generic methods and types, whose code
/// depends on their arguments, are compiled for the instantiations the code names (<see cref="InstantiationWarmUp"/>). An assembly without a file of its own (a single-file build) is passed by.
/// </summary>
public static class RulesWarmUp
{
    private const string OpponentsNamespace = "Quorvale.AI";

    private static int _started;
    private static readonly TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes when the compiling started by <see cref="StartOnce"/> has ended.</summary>
    public static Task Finished => Done.Task;

    /// <summary>Starts the compiling once a run; later calls do nothing.</summary>
    public static void StartOnce()
    {
        if (Interlocked.Exchange(ref _started, 1) != 0)
            return;
        var worker = new Thread(() =>
        {
            try
            {
                Prepare();
                // The first autosave names itself by the device's local time: the time zone's one-off reading of the
                // system's zone data and the name's first formatting are done here instead of on the game thread in a
                // change of month.
                _ = TimeProvider.System.GetLocalNow().ToString(AutosaveHandler.NameFormat, System.Globalization.CultureInfo.InvariantCulture);
            }
            finally
            {
                Done.TrySetResult();
            }
        })
        {
            IsBackground = true,
            Name = "Rules warm-up",
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
    }

    /// <summary>
/// Compiles the rules' methods and the opponents', the monthly save's and the diary's of the game assembly, the notice library's
/// state of completion, then the closed generic instantiations of either assembly's own generic code that the two name
/// (<see cref="InstantiationWarmUp"/>); returns how many.
/// </summary>
    public static int Prepare()
    {
        int prepared = Prepare(typeof(Country).Assembly, (_, _) => true);
        // The diary hears every conscription, and the opponents' first ones come at the first change of month.
        HashSet<int> monthly = [.. new[]
        {
            typeof(GameSaver), typeof(CapturedRecordCopy), typeof(ParallelRecordCapture), typeof(PiecesOnHelperThreads),
            typeof(Storage), typeof(Core.GameSaveSystem), typeof(Core.WriterThreadScheduler), typeof(Tips.Diary.Systems.DiarySystem),
        }.Select(type => type.MetadataToken)];
        prepared += Prepare(typeof(RulesWarmUp).Assembly, (reader, type) => IsIn(reader, type, OpponentsNamespace)
            || monthly.Contains(MetadataTokens.GetToken(Outermost(reader, type))));
        prepared += Prepare(SubjectObservers.Library, SubjectObservers.IsCompletionState);
        Assembly[] own = [typeof(Country).Assembly, typeof(RulesWarmUp).Assembly];
        // The notices' library too: the rules publish through its subjects of their own value types.
        Assembly[] defining = [.. own, typeof(R3.Subject<>).Assembly];
        foreach (Assembly naming in own)
            prepared += InstantiationWarmUp.Prepare(naming, defining);
        return prepared;
    }

    /// <summary>Compiles the methods of the types of <paramref name="assembly"/> that <paramref name="wanted"/> picks.</summary>
    internal static int Prepare(Assembly assembly, Func<MetadataReader, TypeDefinitionHandle, bool> wanted)
    {
        int prepared = 0;
        try
        {
            using AssemblyMetadata? metadata = AssemblyMetadata.Open(assembly);
            if (metadata is null)
                return 0;
            MetadataReader reader = metadata.Reader;
            ModuleHandle module = metadata.Module;
            foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
            {
                if (!CanPrepare(reader, handle) || !wanted(reader, handle))
                    continue;
                foreach (MethodDefinitionHandle method in reader.GetTypeDefinition(handle).GetMethods())
                {
                    if (CanPrepare(reader, reader.GetMethodDefinition(method)) && TryPrepare(module, MetadataTokens.GetToken(method)))
                        prepared++;
                }
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Only a head start: the game compiles whatever is left when it runs it.
            Log.Warning("Compiling the rules ahead failed: " + exception.Message);
        }
        return prepared;
    }

    // A type of that namespace or one below it, nested types by their outermost type's namespace.
    private static bool IsIn(MetadataReader reader, TypeDefinitionHandle handle, string space)
    {
        TypeDefinition type = reader.GetTypeDefinition(Outermost(reader, handle));
        return reader.StringComparer.Equals(type.Namespace, space)
            || reader.StringComparer.StartsWith(type.Namespace, space + ".");
    }

    // A nested type (a lambda's closure, say) goes with the type it is declared in.
    private static TypeDefinitionHandle Outermost(MetadataReader reader, TypeDefinitionHandle handle)
    {
        while (reader.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer)
            handle = outer;
        return handle;
    }

    private static bool CanPrepare(MetadataReader reader, TypeDefinitionHandle handle)
    {
        for (TypeDefinition type = reader.GetTypeDefinition(handle); ; )
        {
            // A nested type of a generic type is generic too.
            if (type.GetGenericParameters().Count > 0 || type.Attributes.HasFlag(TypeAttributes.Interface))
                return false;
            if (type.GetDeclaringType() is not { IsNil: false } outer)
                break;
            type = reader.GetTypeDefinition(outer);
        }
        return !PreparableCode.HasOwnStaticConstructor(reader, reader.GetTypeDefinition(handle));
    }

    private static bool CanPrepare(MetadataReader reader, MethodDefinition method) =>
        method.GetGenericParameters().Count == 0 && PreparableCode.HasBody(reader, method);

    private static bool TryPrepare(ModuleHandle module, int token)
    {
        try
        {
            RuntimeMethodHandle handle = module.ResolveMethodHandle(token);
            // A method that implements an interface has no entry point of its own until one is asked for, and until
            // then compiling it ahead does nothing: its first call through the interface would compile it.
            _ = handle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(handle);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return false;
        }
    }
}
