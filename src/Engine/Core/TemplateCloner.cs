/*
 * Copies a GameObject subtree in two passes. CloneTree first builds the new objects and components
 * and records each source with its counterpart in a map; Clone then walks that map and CopyFields
 * fills the components, passing each value through Remap. The passes stay separate because a field
 * may refer to an object that comes later in the tree. The map lives for one Clone call, while
 * FieldCache is shared by all calls under a lock.
 */
using System.Collections;
using System.Reflection;
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Core;

/// <summary>
/// Clones an object tree. Each component is made anew by its parameterless constructor and receives the template's
/// saved fields (public ones and those marked <see cref="SerializeFieldAttribute"/>); references to objects and
/// components inside the template point to their clones, references outside it are kept. Lists and arrays are copied.
/// Dependencies are not copied: the clone is injected when it enters a live scene.
/// </summary>
internal static class TemplateCloner
{
    public static GameObject Clone(GameObject template)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CloneTree(template, map);
        // GameObject and Transform entries serve only as reference targets here; CloneTree has
        // already set their values.
        foreach (var (source, target) in map)
            if (source is Component sourceComponent)
                CopyFields(sourceComponent, (Component)target, map);
        return clone;
    }

    private static GameObject CloneTree(GameObject source, Dictionary<object, object> map)
    {
        var clone = new GameObject(source.Name) { Tag = source.Tag };
        clone.Transform.CopyFrom(source.Transform);
        if (!source.ActiveSelf)
            clone.SetActive(false);
        map[source] = clone;
        map[source.Transform] = clone.Transform;
        foreach (var component in source.Components)
        {
            // A skipped component gets no map entry, so a field referring to it keeps the
            // template's reference.
            if (component.IsDestroyed)
                continue;
            var copy = (Component)(Activator.CreateInstance(component.GetType(), nonPublic: true)
                                   ?? throw new InvalidOperationException($"{component.GetType().Name} cannot be cloned."));
            copy.Enabled = component.Enabled;
            clone.AttachClone(copy);
            map[component] = copy;
        }
        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
                continue;
            CloneTree(child, map).SetParent(clone);
        }
        return clone;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in ClonedFields(source.GetType()))
            field.SetValue(target, Remap(field.GetValue(source), map));
    }

    /// <summary>
    /// Recurses into arrays and lists: a list holding one component inside the template and one
    /// outside becomes a new list of the clone and the same outside component.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component or Transform:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                for (int i = 0; i < copy.Length; i++)
                    copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            }
            // Matches List<T> itself only; a class derived from it falls to the default case.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    copy.Add(Remap(item, map));
                return copy;
            }
            // Value types are copied by the field assignment, but other class instances end up
            // shared with the template, and references within them are not remapped.
            default:
                return value;
        }
    }

    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    private static FieldInfo[] ClonedFields(Type type)
    {
        // The lock covers lookup and insertion together, since Dictionary does not support
        // concurrent writes.
        lock (FieldCache)
        {
            if (!FieldCache.TryGetValue(type, out var fields))
            {
                fields = SavedFields.Of(type).ToArray();
                FieldCache[type] = fields;
            }
            return fields;
        }
    }
}
