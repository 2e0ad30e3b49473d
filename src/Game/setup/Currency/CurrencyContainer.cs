using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using R3;

namespace MenuScripts.Main.Currency.Saving;

/// <summary>
/// The stars counter: every full minute of real time the application runs adds one, in menus and in running or
/// paused games alike. Ticked once per frame with the unscaled frame time; at most one minute is added per frame and
/// the seconds over the minute are dropped. Lives for the whole run and ends the subscriptions given to it.
/// </summary>
public sealed class CurrencyContainer : ITickable, IDisposable
{
    public const float SecondsPerMinute = 60f;

    private readonly IFrameClock _clock;
    private readonly ReactiveProperty<long> _inGameMinutes = new(0);
    private readonly ReactiveProperty<long> _coins = new(0);
    private readonly CompositeDisposable _owned = new();
    private float _passedSeconds;

    public CurrencyContainer(IFrameClock clock) => _clock = clock;

    public ReadOnlyReactiveProperty<long> InGameMinutes => _inGameMinutes;

    public ReadOnlyReactiveProperty<long> Coins => _coins;

    public void Initialize(CurrencyData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _inGameMinutes.Value = data.inGameMinutes;
        _coins.Value = data.coins;
    }

    public void Tick()
    {
        _passedSeconds += _clock.UnscaledDeltaTime;
        if (_passedSeconds < SecondsPerMinute)
            return;
        _passedSeconds = 0f;
        _inGameMinutes.Value++;
    }

    /// <summary>Keeps <paramref name="subscription"/> until the run ends: the start-up scene that makes the stars
    /// file's subscriptions ends long before the counter does.</summary>
    public void KeepUntilDisposed(IDisposable subscription) => _owned.Add(subscription);

    public void Dispose()
    {
        _owned.Dispose();
        _inGameMinutes.Dispose();
        _coins.Dispose();
    }
}
