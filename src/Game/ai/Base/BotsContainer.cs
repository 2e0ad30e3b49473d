using Quorvale.Engine.Composition;

namespace Quorvale.AI.Base;

/// <summary>
/// The countries the opponents run: every registered country but the player's, in registry order, listed when the
/// opponents are switched on and followed as countries join or leave the world.
/// </summary>
public sealed class BotsContainer : IInitializable, IDisposable
{
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private AIController _controller = null!;
    [Inject] private IRunningGame _game = null!;

    private readonly List<Country> _bots = [];
    private bool _following;

    public event OnValueChange<Country>? onBotAdded;

    public event OnValueChange<Country>? onBotRemoved;

    public IReadOnlyList<Country> Bots => _bots;

    public void Initialize()
    {
        _controller.onActivated += OnActivated;
        _controller.onDeactivated += OnDeactivated;
    }

    public void Dispose()
    {
        _controller.onActivated -= OnActivated;
        _controller.onDeactivated -= OnDeactivated;
        OnDeactivated();
    }

    /// <summary>Whether the country is still run by the opponents (annexed countries leave at once).</summary>
    public bool Contains(Country country) => _bots.Contains(country);

    private void OnActivated()
    {
        if (!_following)
        {
            _countrySystem.CountryAdded += AddBot;
            _countrySystem.CountryRemoved += RemoveBot;
            _following = true;
        }
        InitBots();
    }

    private void OnDeactivated()
    {
        if (!_following)
            return;
        _countrySystem.CountryAdded -= AddBot;
        _countrySystem.CountryRemoved -= RemoveBot;
        _following = false;
    }

    private void InitBots()
    {
        _bots.Clear();
        GameModel game = PlayerGame;
        foreach (Country country in _countrySystem.Countries.Values)
            if (country.IsBot(game))
                _bots.Add(country);
    }

    private void AddBot(Country country)
    {
        if (!country.IsBot(PlayerGame))
            return;
        _bots.Add(country);
        onBotAdded?.Invoke(country);
    }

    private void RemoveBot(Country country)
    {
        if (!country.IsBot(PlayerGame))
            return;
        _bots.Remove(country);
        onBotRemoved?.Invoke(country);
    }

    private GameModel PlayerGame => _game.Game ?? throw new InvalidOperationException("The opponents were switched on without a running game.");
}
