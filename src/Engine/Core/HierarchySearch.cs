/*
 * Finds components by type in a pre-order walk that recurses straight over the objects' own lists.
 * Collect gathers every match and First stops at the earliest. A destroyed object, or an inactive
 * one unless includeInactive is set, cuts off its whole subtree.
 */
namespace Quorvale.Engine.Core;

/// <summary>Depth-first search of an object tree: an object's components, then each child in sibling order.</summary>
internal static class HierarchySearch
{
    public static void Collect<T>(GameObject root, List<T> results, bool includeInactive) where T : class
    {
        if (root.IsDestroyed || (!includeInactive && !root.ActiveInHierarchy))
            return;
        foreach (var component in root.Components)
            if (!component.IsDestroyed && component is T match)
                results.Add(match);
        foreach (var child in root.Children)
            Collect(child, results, includeInactive);
    }

    public static T? First<T>(GameObject root, bool includeInactive) where T : class
    {
        if (root.IsDestroyed || (!includeInactive && !root.ActiveInHierarchy))
            return null;
        foreach (var component in root.Components)
            if (!component.IsDestroyed && component is T match)
                return match;
        // A match deep under the first child wins over one directly on the second.
        foreach (var child in root.Children)
            if (First<T>(child, includeInactive) is { } found)
                return found;
        return null;
    }
}
