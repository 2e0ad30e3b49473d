/*
 * Scans a type by reflection for members marked for injection and keeps the result in a static
 * cache, so later calls to For reuse it. The constructor walks the class hierarchy and fills three
 * lists, which Injector.Fill then reads. A cached plan is shared by its callers, so its lists must
 * not change after construction.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvale.Engine.Composition;

/// <summary>The members of a type marked <see cref="InjectAttribute"/>, base classes first, found once per type.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each level report just its own members; a query on the derived type alone
    /// would miss private members of its base classes.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Cache = new();

    private InjectionPlan(Type type)
    {
        var levels = new List<Type>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            levels.Add(level);
        // For C deriving from B deriving from A the walk collects C, B, A; reversing puts A's
        // members first.
        levels.Reverse();
        foreach (var level in levels)
        {
            foreach (var field in level.GetFields(Declared))
                if (field.GetCustomAttribute<InjectAttribute>() is { } attribute)
                    Fields.Add((field, attribute.Optional));
            foreach (var property in level.GetProperties(Declared))
                if (property.GetCustomAttribute<InjectAttribute>() is { } attribute)
                    Properties.Add((property, attribute.Optional));
            foreach (var method in level.GetMethods(Declared))
                if (method.GetCustomAttribute<InjectAttribute>() is { } attribute)
                    Methods.Add((method, attribute.Optional));
        }
    }

    public List<(FieldInfo Field, bool Optional)> Fields { get; } = new();
    public List<(PropertyInfo Property, bool Optional)> Properties { get; } = new();
    public List<(MethodInfo Method, bool Optional)> Methods { get; } = new();

    public bool IsEmpty => Fields.Count == 0 && Properties.Count == 0 && Methods.Count == 0;

    public static InjectionPlan For(Type type) => Cache.GetOrAdd(type, t => new InjectionPlan(t));
}
