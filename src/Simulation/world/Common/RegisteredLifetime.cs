using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// The registered life of a city or a country, from its factory's creation call to its deletion. On creation it
/// follows the country registry's additions and removals with the owner's two handlers and raises
/// <see cref="Created"/>, where the owner's parts start their subscriptions in <see cref="Subscriptions"/>. On
/// deletion it raises <see cref="Deleted"/>, then releases every one of them, so a deleted object hears nothing more,
/// and forgets the parts' start-ups, so it never starts again.
/// </summary>
public sealed class RegisteredLifetime
{
    private readonly OnValueChange<Country> _onCountryAdded;
    private readonly OnValueChange<Country> _onCountryRemoved;

    public RegisteredLifetime(OnValueChange<Country> onCountryAdded, OnValueChange<Country> onCountryRemoved)
    {
        _onCountryAdded = onCountryAdded;
        _onCountryRemoved = onCountryRemoved;
    }

    public event Handle? Created;

    public event Handle? Deleted;

    /// <summary>What the owner and its parts listen to while registered; released at deletion.</summary>
    public Subscriptions Subscriptions { get; } = new();

    public void OnCreated(CountrySystem registry)
    {
        Subscriptions.Listen(registry, r => r.CountryAdded += _onCountryAdded, r => r.CountryAdded -= _onCountryAdded);
        Subscriptions.Listen(registry, r => r.CountryRemoved += _onCountryRemoved, r => r.CountryRemoved -= _onCountryRemoved);
        Created?.Invoke();
    }

    public void OnDeleted()
    {
        Deleted?.Invoke();
        Subscriptions.Release();
        Created = null;
    }
}
