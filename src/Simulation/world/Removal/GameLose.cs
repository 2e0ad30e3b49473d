using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Assets.Scripts.Prototypes;

/// <summary>
/// Tells the player that the game is lost when the player's country leaves the world (or is missing when the
/// game starts); closing the alert pauses the clock and goes back to the main menu.
/// </summary>
public sealed class GameLose : Component
{
    private const string LoseKey = "DEBUG_lose";
    private const string HeaderKey = "alert";

    [Inject] private TimeModel timeModel = null!;
    [Inject] private CountrySystem countrySystem = null!;
    [Inject] private IMainMenuExit sceneSwitcher = null!;
    [Inject] private IRunningGame _game = null!;
    [Inject] private IAlert _alert = null!;
    private Country? playerCountry;
    private CountrySystem? _subscribed;

    /// <summary>Hands in the services for a game composed without a container; call it before the object wakes.</summary>
    public void Construct(TimeModel time, CountrySystem countries, IMainMenuExit exit, IRunningGame game, IAlert gameAlert)
    {
        _game = game;
        timeModel = time;
        countrySystem = countries;
        sceneSwitcher = exit;
        _alert = gameAlert;
    }

    public void OnCountryRemoved(Country country)
    {
        string? playerID = playerCountry?.ID ?? _game.Game?.PlayerCountryID;
        if (country.ID == playerID)
            LoseAlert();
    }

    public void LoseAlert() => _alert.Push(LoseKey, [], HeaderKey, Alignment.Top, OnLoseAlertClosed);

    protected override void OnEnable()
    {
        _subscribed = countrySystem;
        _subscribed.CountryRemoved += OnCountryRemoved;
    }

    protected override void Start()
    {
        GameModel game = _game.Game ?? throw new InvalidOperationException("The lost-game watch needs a running game");
        if (countrySystem.Countries.TryGetValue(game.PlayerCountryID, out Country? player))
            playerCountry = player;
        else
            LoseAlert();
    }

    protected override void OnDisable()
    {
        if (_subscribed is null)
            return;
        _subscribed.CountryRemoved -= OnCountryRemoved;
        _subscribed = null;
    }

    private void OnLoseAlertClosed()
    {
        timeModel.Pause();
        sceneSwitcher.ExitToMainMenu();
    }
}
