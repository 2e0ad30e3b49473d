using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The zoom level up to which city labels stay visible.</summary>
public sealed class GameCitySubsection : SubsectionView<Game>
{
    [SerializeField] private Slider? _visibilityLimit;

    public void SetUp(Slider visibilityLimit) => _visibilityLimit = visibilityLimit;

    protected override void OnAwake()
    {
        if (_visibilityLimit is null)
            return;
        _visibilityLimit.MinValue = Game.cityInfoVisibilityLimitInf;
        _visibilityLimit.MaxValue = Game.cityInfoVisibilityLimitSup;
    }

    // The slider takes the live value before it is listened to, so showing the screen writes nothing.
    protected override void OnEnable()
    {
        if (_visibilityLimit is null)
            return;
        _visibilityLimit.Value = Config.Game.CityInfoVisibilityLimit;
        Listen(_visibilityLimit, v => v.ValueChanged += OnVisibilityLimitChanged, v => v.ValueChanged -= OnVisibilityLimitChanged);
    }

    private void OnVisibilityLimitChanged(float value) => Config.Game.CityInfoVisibilityLimit = value;
}
