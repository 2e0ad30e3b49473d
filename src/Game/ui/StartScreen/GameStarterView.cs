using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The start screen's Play button: with a country picked on the map it starts play at the chosen
/// difficulty; without one it only asks for a country in a toast.</summary>
public sealed class GameStarterView : UIElement
{
    public const string CountryNotSelectedKey = "countryNotSelectedOnMap";

    [SerializeField] private GameStarterModel? _model;
    [SerializeField] private Button? _playButton;
    [SerializeField] private CountryPreview? _countryPreview;
    [SerializeField] private GameDifficultyView? _gameDifficultyView;
    [SerializeField] private Notification? _notification;

    public void SetUp(GameStarterModel model, Button playButton, CountryPreview countryPreview, GameDifficultyView gameDifficultyView,
        Notification notification)
    {
        _model = model;
        _playButton = playButton;
        _countryPreview = countryPreview;
        _gameDifficultyView = gameDifficultyView;
        _notification = notification;
    }

    public Button PlayButton => Required(_playButton);

    protected override void OnEnable() => Listen(PlayButton, p => p.Clicked += OnPlayButtonClick, p => p.Clicked -= OnPlayButtonClick);

    public void OnPlayButtonClick()
    {
        if (Required(_countryPreview).Country.Value is not { } country)
        {
            Required(_notification).Notify(CountryNotSelectedKey);
            return;
        }
        Required(_model).Play(country, Required(_gameDifficultyView).Difficulty);
    }

    private T Required<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"The start screen's Play view has no {typeof(T).Name}.");
}
