using Quorvale.Core;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// The base of the game's view components. A view takes its subscriptions through this base so that none outlives
/// it: <see cref="Listen{TSource}"/> and <see cref="Own"/> hold them while the view is enabled (made in OnEnable, or
/// later while shown) and end them when it is disabled; <see cref="ListenUntilDestroyed{TSource}"/> and
/// <see cref="OwnUntilDestroyed"/> hold them from creation (made in Awake) until the view is destroyed. A view that
/// overrides OnDisable or OnDestroy calls the base.
/// </summary>
public abstract class UIElement : Component
{
    private Subscriptions? _whileEnabled;
    private Subscriptions? _untilDestroyed;

    /// <summary>Subscriptions that end when the view is disabled.</summary>
    internal int HeldWhileEnabled => _whileEnabled?.Count ?? 0;

    /// <summary>Every subscription the view still holds.</summary>
    internal int Held => HeldWhileEnabled + (_untilDestroyed?.Count ?? 0);

    /// <summary>Adds a handler to an event of <paramref name="source"/> until the view is disabled; no source, nothing.</summary>
    protected void Listen<TSource>(TSource? source, Action<TSource> add, Action<TSource> remove) where TSource : class =>
        (_whileEnabled ??= new Subscriptions()).Listen(source, add, remove);

    /// <summary>Keeps a subscription (an observable's) until the view is disabled.</summary>
    protected void Own(IDisposable subscription) => (_whileEnabled ??= new Subscriptions()).Own(subscription);

    /// <summary>Adds a handler to an event of <paramref name="source"/> until the view is destroyed; no source, nothing.</summary>
    protected void ListenUntilDestroyed<TSource>(TSource? source, Action<TSource> add, Action<TSource> remove) where TSource : class =>
        (_untilDestroyed ??= new Subscriptions()).Listen(source, add, remove);

    /// <summary>Keeps a subscription (an observable's) until the view is destroyed.</summary>
    protected void OwnUntilDestroyed(IDisposable subscription) => (_untilDestroyed ??= new Subscriptions()).Own(subscription);

    protected override void OnDisable() => _whileEnabled?.Release();

    protected override void OnDestroy()
    {
        _whileEnabled?.Release();
        _untilDestroyed?.Release();
    }
}
