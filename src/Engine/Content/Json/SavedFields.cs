using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvale.Engine.Content;

/// <summary>Which fields of a type are saved, in which order, and how an empty instance is made for reading.</summary>
internal static class SavedFields
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Public instance fields and non-public ones marked <see cref="SerializeFieldAttribute"/>, without readonly
    /// and <see cref="NonSerializedAttribute"/> fields; the deepest base class first, each class in declaration order.
    /// </summary>
    public static IReadOnlyList<FieldInfo> Of(Type type)
    {
        var levels = new List<Type>();
        for (Type? level = type; level != null && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
            levels.Add(level);
        levels.Reverse();

        var fields = new List<FieldInfo>();
        foreach (Type level in levels)
            fields.AddRange(level.GetFields(DeclaredInstanceFields).Where(IsSaved).OrderBy(f => f.MetadataToken));
        return fields;
    }

    public static bool IsMarked(FieldInfo field) => field.IsDefined(typeof(SerializeFieldAttribute), inherit: false);

    /// <summary>
    /// A parameterless constructor, public or not, when the type has one; otherwise an instance with every field
    /// zero, made without running any constructor. None for types that cannot be instantiated.
    /// </summary>
    public static Func<object>? Creator(Type type)
    {
        if (type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
            return null;
        ConstructorInfo? constructor = type.GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor != null)
            return () => constructor.Invoke(null);
        return () => RuntimeHelpers.GetUninitializedObject(type);
    }

    private static bool IsSaved(FieldInfo field) =>
        !field.IsInitOnly
        && !field.IsLiteral
        && !field.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && (field.IsPublic || IsMarked(field));
}
