using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// Creates copies of UI templates (objects kept outside the scene) under a parent of the scene, so that the copies'
/// injected fields are filled from the scene's context before any of their components wakes, enables or starts.
/// </summary>
public sealed class UIFactory
{
    [Inject] private CompositionContext? _container;

    /// <summary>Copies the template of <paramref name="element"/> with its whole object under <paramref name="parent"/>
    /// (the root of the running scene when null) and returns the copy's component that matches
    /// <paramref name="element"/>.</summary>
    public T Instantiate<T>(T element, GameObject? parent) where T : Component
    {
        ArgumentNullException.ThrowIfNull(element);
        var template = element.GameObject;
        var clone = SceneOf(parent).Instantiate(template, parent);
        return MatchingComponent(element, template, clone);
    }

    /// <summary>The same, with the copy placed at <paramref name="position"/> and turned to <paramref name="rotation"/>
    /// degrees, both in world space.</summary>
    public T Instantiate<T>(T element, Vector3 position, float rotation, GameObject? parent) where T : Component
    {
        ArgumentNullException.ThrowIfNull(element);
        var template = element.GameObject;
        var transform = template.Transform;
        var (savedPosition, savedRotation) = (transform.LocalPosition, transform.LocalRotation);
        // The copy takes the template's transform; placing the template first puts the copy in place before it wakes.
        transform.LocalPosition = ToLocal(position, parent);
        transform.LocalRotation = rotation - WorldRotation(parent);
        try
        {
            var clone = SceneOf(parent).Instantiate(template, parent);
            return MatchingComponent(element, template, clone);
        }
        finally
        {
            transform.LocalPosition = savedPosition;
            transform.LocalRotation = savedRotation;
        }
    }

    private Scene SceneOf(GameObject? parent)
    {
        if (parent is not null)
            return parent.Scene ?? throw new InvalidOperationException($"The parent '{parent.Name}' is not part of a scene.");
        var container = _container ?? throw new InvalidOperationException("The UI factory has no container.");
        return container.Resolve<GameEngine>().Scenes.ActiveScene
               ?? throw new InvalidOperationException("No scene is loaded to create the copy in.");
    }

    private static T MatchingComponent<T>(T element, GameObject template, GameObject clone) where T : Component
    {
        var originals = template.GetComponents<T>();
        int index = originals.IndexOf(element);
        var copies = clone.GetComponents<T>();
        if (index < 0 || index >= copies.Count)
            throw new InvalidOperationException($"{typeof(T).Name} is not a component of the root of the template '{template.Name}'.");
        return copies[index];
    }

    private static Vector3 ToLocal(Vector3 world, GameObject? parent)
    {
        if (parent is null || !Matrix4x4.Invert(parent.Transform.LocalToWorld, out var inverse))
            return world;
        return Vector3.Transform(world, inverse);
    }

    private static float WorldRotation(GameObject? parent)
    {
        float rotation = 0f;
        for (var current = parent; current is not null; current = current.Parent)
            rotation += current.Transform.LocalRotation;
        return rotation;
    }
}
