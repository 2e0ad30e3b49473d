using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The start screen's Play button: with a country picked on the map it starts play at the chosen
/// difficulty; without one it only asks for a country in a toast.</summary>
public sealed class GameStarterView : UIElement
{
    public const string CountryNotSelectedKey = "countryNotSelectedOnMap";

    [SerializeField] private GameStarterModel _model = null!;
    [SerializeField] private Button _playButton = null!;
    [SerializeField] private CountryPreview _countryPreview = null!;
    [SerializeField] private GameDifficultyView _gameDifficultyView = null!;
    [SerializeField] private Notification _notification = null!;

    public void SetUp(GameStarterModel model, Button playButton, CountryPreview countryPreview, GameDifficultyView gameDifficultyView,
        Notification notification)
    {
        _model = model;
        _playButton = playButton;
        _countryPreview = countryPreview;
        _gameDifficultyView = gameDifficultyView;
        _notification = notification;
    }

    public Button PlayButton => _playButton;

    protected override void OnEnable() => Listen(PlayButton, p => p.Clicked += OnPlayButtonClick, p => p.Clicked -= OnPlayButtonClick);

    public void OnPlayButtonClick()
    {
        if (_countryPreview.Country.Value is not { } country)
        {
            _notification.Notify(CountryNotSelectedKey);
            return;
        }
        _model.Play(country, _gameDifficultyView.Difficulty);
    }
}
