using System.Collections.Concurrent;
using System.Reflection;
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Core;

/// <summary>
/// Checks the wiring of scene objects once, instead of at every use: each field marked
/// <see cref="SerializeFieldAttribute"/> that holds a reference (any class or interface but a string) and is declared
/// non-nullable must be set. A field annotated <c>X?</c> is optional; a field outside a nullable context is not
/// checked. The failure names the object by its hierarchy path, the component and the field.
/// </summary>
internal static class RequiredReferences
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static void Check(Scene scene)
    {
        foreach (var root in scene.RootObjects)
            Check(root);
    }

    public static void Check(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        foreach (var component in obj.Components)
        {
            if (component.IsDestroyed)
                continue;
            foreach (var field in Of(component.GetType()))
                if (field.GetValue(component) is null)
                    throw new MissingReferenceException(
                        $"'{PathOf(obj)}' has no {field.FieldType.Name} in {component.GetType().Name}.{field.Name}, which is required.");
        }
        foreach (var child in obj.Children)
            Check(child);
    }

    /// <summary>The required reference fields of a component type, base classes included, found once per type.</summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Find);

    private static FieldInfo[] Find(Type type)
    {
        // The context caches what it reads and is not safe to share between threads, so each search has its own.
        var nullability = new NullabilityInfoContext();
        var required = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(DeclaredInstanceFields))
                if (IsRequiredReference(field, nullability))
                    required.Add(field);
        }
        return required.ToArray();
    }

    private static bool IsRequiredReference(FieldInfo field, NullabilityInfoContext nullability) =>
        field.IsDefined(typeof(SerializeFieldAttribute), inherit: false)
        && !field.FieldType.IsValueType
        && field.FieldType != typeof(string)
        && nullability.Create(field).ReadState == NullabilityState.NotNull;

    private static string PathOf(GameObject obj) =>
        obj.Parent is { } parent ? PathOf(parent) + "/" + obj.Name : obj.Name;
}
