/*
 * Moves components through inject, wake, enable, start, disable and destroy, calling each callback
 * as its step is reached. Activity changes enter at RefreshActivity, which updates the cached
 * flags down the tree, disables what went inactive and then activates the rest. Flags on each
 * component record the steps done, so passes can overlap or nest without repeating a callback.
 * Enabling registers a component in the per-frame lists and queues its start for RunStarts.
 * Destroying marks objects at once but leaves the callbacks to FinishDestroy.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Core;

/// <summary>
/// Runs the component callbacks of one live scene: injection before wake, wake and enable on activation, the start
/// queue, per-frame lists and the drawable list. Objects of scenes that are still building, and templates, keep only
/// their activity flags until their scene goes live.
/// </summary>
internal sealed class SceneLifecycle
{
    /// <summary>
    /// Shared by all scenes, so a component keeps a unique number when it moves between them;
    /// numbers rise in the order components are attached.
    /// </summary>
    private static long _sequence;

    private readonly Scene _scene;
    private readonly List<Component> _pendingStarts = new();

    public SceneLifecycle(Scene scene) => _scene = scene;

    public ComponentList Updates { get; } = new(late: false);
    public ComponentList LateUpdates { get; } = new(late: true);
    public DrawableList Drawables { get; } = new();

    public static long NextSequence() => Interlocked.Increment(ref _sequence);

    public static void RefreshActivity(GameObject root)
    {
        bool parentActive = root.Parent?.CachedActiveInHierarchy ?? true;
        var lifecycle = root.Lifecycle;
        Refresh(root, parentActive, lifecycle);
        // Does not depend on a change of the flag: a new object's flag is already true when it
        // enters a live scene, and this call is what wakes it.
        if (lifecycle is not null && root.CachedActiveInHierarchy)
            lifecycle.Activate(root);
    }

    private static void Refresh(GameObject obj, bool parentActive, SceneLifecycle? lifecycle)
    {
        bool now = parentActive && obj.ActiveSelf && !obj.IsDestroyed;
        bool was = obj.CachedActiveInHierarchy;
        // Stored before the callbacks below, so OnDisable already sees the object as inactive.
        // With the parent switched off, a child whose own flag is true still gets false here and
        // is disabled too.
        obj.CachedActiveInHierarchy = now;
        if (was && !now && lifecycle is not null)
        {
            foreach (var component in obj.Components)
            {
                if (component.IsEnabledCalled)
                    lifecycle.Disable(component);
                // Disable leaves routines running; only deactivation and destruction stop them,
                // even for a component that was not enabled.
                lifecycle._scene.Engine.Routines.StopAll(component);
            }
        }
        for (int i = 0; i < obj.Children.Count; i++)
            Refresh(obj.Children[i], now, lifecycle);
    }

    /// <summary>Injects every component of the tree that has not been injected, then wakes and enables the active ones.</summary>
    public void Activate(GameObject root)
    {
        // The whole tree is injected before anything wakes, so an Awake can use other components
        // of the tree that already have their dependencies.
        InjectTree(root);
        WakeTree(root);
    }

    public void InjectTree(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        for (int i = 0; i < obj.Components.Count; i++)
            Inject(obj.Components[i]);
        for (int i = 0; i < obj.Children.Count; i++)
            InjectTree(obj.Children[i]);
    }

    private void WakeTree(GameObject obj)
    {
        for (int i = 0; i < obj.Components.Count; i++)
        {
            // Checked per component: a callback may deactivate or destroy the object, and the rest then stay asleep.
            if (!obj.CachedActiveInHierarchy)
                return;
            var component = obj.Components[i];
            if (component.IsDestroyed)
                continue;
            // A disabled component is woken as well; only its OnEnable is held back.
            EnsureAwake(component);
            // Read after Awake, which may have deactivated the object, destroyed it, or switched
            // it off and on so that a nested pass already enabled the component.
            if (component.Enabled && !component.IsEnabledCalled && obj.CachedActiveInHierarchy && !component.IsDestroyed)
                Enable(component);
        }
        for (int i = 0; i < obj.Children.Count; i++)
            WakeTree(obj.Children[i]);
    }

    /// <summary>
    /// Called when a component is attached in a live scene. On an inactive object it is only
    /// injected, and wakes when the object is activated.
    /// </summary>
    public void OnComponentAdded(Component component)
    {
        Inject(component);
        if (!component.GameObject.CachedActiveInHierarchy)
            return;
        EnsureAwake(component);
        if (component.Enabled && !component.IsEnabledCalled && component.GameObject.CachedActiveInHierarchy && !component.IsDestroyed)
            Enable(component);
    }

    public void TryEnable(Component component)
    {
        if (component.IsEnabledCalled || !component.GameObject.CachedActiveInHierarchy)
            return;
        EnsureAwake(component);
        if (component.Enabled && !component.IsEnabledCalled)
            Enable(component);
    }

    public void TryDisable(Component component)
    {
        if (component.IsEnabledCalled)
            Disable(component);
    }

    private void Inject(Component component)
    {
        if (component.IsInjected)
            return;
        // Set even when the scene has no injector, so the injector must be in place before
        // components get here.
        component.IsInjected = true;
        _scene.Injector?.Inject(component);
    }

    private void EnsureAwake(Component component)
    {
        if (component.IsAwake)
            return;
        Inject(component);
        // Set before the callback so that a nested pass cannot wake the component twice. An Awake
        // that throws still counts, and OnDestroy will follow.
        component.IsAwake = true;
        Invoke(component, static c => c.InvokeAwake(), "Awake");
    }

    private void Enable(Component component)
    {
        // Flag and lists are settled before OnEnable runs, so a callback that deactivates its own
        // object finds a registration to undo.
        component.IsEnabledCalled = true;
        Register(component);
        Invoke(component, static c => c.InvokeOnEnable(), "OnEnable");
    }

    public void Disable(Component component)
    {
        component.IsEnabledCalled = false;
        Unregister(component);
        Invoke(component, static c => c.InvokeOnDisable(), "OnDisable");
    }

    private void Register(Component component)
    {
        var info = ComponentTypeInfo.For(component.GetType());
        if (info.HasUpdate)
            Updates.Add(component);
        if (info.HasLateUpdate)
            LateUpdates.Add(component);
        if (component is IDrawable drawable)
            Drawables.Add(drawable, component.Sequence);
        // A component disabled and enabled again before the start pass keeps its single queue
        // entry.
        if (!component.IsStarted && !component.IsStartPending)
        {
            component.IsStartPending = true;
            _pendingStarts.Add(component);
        }
    }

    private void Unregister(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
        if (component is IDrawable drawable)
            Drawables.Remove(drawable, component.Sequence);
    }

    /// <summary>Hands the enabled components of a tree that changed scene from the old scene's lists to the new
    /// one's, without callbacks; moving into a scene that is not running disables them until it goes live.</summary>
    public static void MoveRegistrations(GameObject obj, SceneLifecycle? from, SceneLifecycle? to)
    {
        // Without an old live scene there is nothing registered to hand over.
        if (from is null || from == to)
            return;
        foreach (var component in obj.Components)
        {
            if (!component.IsEnabledCalled)
                continue;
            if (to is null)
            {
                from.Disable(component);
                continue;
            }
            from.Unregister(component);
            // The old scene may never run its start pass again; the new one starts the component instead.
            component.IsStartPending = false;
            // The component may now sit in both scenes' queues; IsStarted lets only the first pass
            // that reaches it call Start.
            to.Register(component);
        }
        for (int i = 0; i < obj.Children.Count; i++)
            MoveRegistrations(obj.Children[i], from, to);
    }

    /// <summary>Starts every component enabled since the last pass, including ones enabled by another's start.</summary>
    public void RunStarts()
    {
        // Count is read anew each turn: if the only queued component enables another in its Start,
        // the count goes from 1 to 2 and both start in this pass.
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            var component = _pendingStarts[i];
            component.IsStartPending = false;
            // A component disabled meanwhile is dropped, not lost: its pending flag is cleared, so
            // enabling it queues it again.
            if (component.IsStarted || component.IsDestroyed || !component.IsEnabledCalled)
                continue;
            component.IsStarted = true;
            Invoke(component, static c => c.InvokeStart(), "Start");
        }
        _pendingStarts.Clear();
    }

    /// <summary>Ends a destroyed object's tree: disable where enabled, then destroy callbacks where woken.</summary>
    public void FinishDestroy(GameObject obj)
    {
        foreach (var component in obj.Components)
            FinishDestroy(component);
        // Walks a copy, since a destroy callback may detach or move children.
        foreach (var child in obj.Children.ToArray())
            FinishDestroy(child);
    }

    public void FinishDestroy(Component component)
    {
        if (component.IsEnabledCalled)
            Disable(component);
        _scene.Engine.Routines.StopAll(component);
        if (component.IsAwake)
        {
            // Cleared first, so a second call for the same component does not repeat OnDestroy.
            component.IsAwake = false;
            Invoke(component, static c => c.InvokeOnDestroy(), "OnDestroy");
        }
    }

    public static void RequestDestroy(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        var lifecycle = obj.Lifecycle;
        // Lookups skip the object from here on, but IsEnabledCalled stays set, which tells
        // FinishDestroy to call OnDisable later.
        obj.MarkDestroyed();
        if (lifecycle is null)
        {
            obj.Detach();
            return;
        }
        lifecycle._scene.Engine.QueueDestroy(obj);
    }

    public static void RequestDestroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.IsDestroyed = true;
        var lifecycle = component.GameObject.Lifecycle;
        if (lifecycle is null)
        {
            // Outside a live scene the component leaves its object at once, with no callbacks.
            component.GameObject.RemoveComponent(component);
            return;
        }
        lifecycle._scene.Engine.QueueDestroy(component);
    }

    /// <summary>
    /// Logs what a callback throws and carries on, so one failing component does not keep the
    /// others from their callbacks.
    /// </summary>
    private static void Invoke(Component component, Action<Component> callback, string name)
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{name} of {component}");
        }
    }
}
