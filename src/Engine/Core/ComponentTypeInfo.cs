/*
 * Works out by reflection whether a component type overrides the per-frame callbacks, and caches
 * the answer by type so that later calls to For skip the lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvale.Engine.Core;

/// <summary>Which per-frame callbacks a component type overrides, looked up once per type.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }

    public static ComponentTypeInfo For(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override's base definition belongs to the class that first declared the virtual
        // method; an inherited or hiding method is its own, giving false.
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
