using System.Reflection;
using System.Reflection.Metadata;

namespace Quorvale.Setup;

/// <summary>
/// The notice library's code that a subject's publishing runs besides the subject's own: the observer of the
/// subject's value, the observer that a subscription with a method makes, and the subject's own list of observers.
/// The rules' code names the subjects only, so these closed types come with them for the warm-up; so does the
/// subjects' state of completion, which every publishing reads.
/// </summary>
internal static class SubjectObservers
{
    private const string LibraryNamespace = "R3";
    private const string MethodObserver = "R3.AnonymousObserver`1";
    private const string CompletionState = "CompleteState";

    public static Assembly Library => typeof(R3.Subject<>).Assembly;

    /// <summary>Whether <paramref name="type"/> of the library is the subjects' state of completion.</summary>
    public static bool IsCompletionState(MetadataReader reader, TypeDefinitionHandle type)
    {
        TypeDefinition definition = reader.GetTypeDefinition(type);
        return reader.StringComparer.Equals(definition.Namespace, LibraryNamespace) && reader.StringComparer.Equals(definition.Name, CompletionState);
    }

    /// <summary>The closed types that publishing through the subject <paramref name="type"/> runs; none for a type that is no subject.</summary>
    public static IReadOnlyList<Type> Of(Type type)
    {
        if (!type.IsConstructedGenericType || type.GetGenericTypeDefinition() != typeof(R3.Subject<>))
            return [];
        Type[] arguments = type.GetGenericArguments();
        var observing = new List<Type>();
        Add(observing, typeof(R3.Observer<>), arguments);
        Add(observing, Library.GetType(MethodObserver), arguments);
        foreach (Type nested in typeof(R3.Subject<>).GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            Add(observing, nested, arguments);
        return observing;
    }

    private static void Add(List<Type> observing, Type? definition, Type[] arguments)
    {
        if (definition is not { IsGenericTypeDefinition: true } || definition.GetGenericArguments().Length != arguments.Length)
            return;
        try
        {
            observing.Add(definition.MakeGenericType(arguments));
        }
        catch (ArgumentException)
        {
            // Arguments its constraints refuse: that type is not one the subject makes.
        }
    }
}
