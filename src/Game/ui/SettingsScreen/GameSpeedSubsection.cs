using Quorvale.Engine.Content;

namespace Quorvale.UI.Settings;

/// <summary>
/// The fastest game speed: medium (the last default step length), fast (a fifth of it) or unlimited (a step every
/// frame). When shown it lights the choice the live setting matches, or else medium, and writes that choice, so a
/// stored speed that is none of the three becomes medium as soon as the section is shown. The clock follows at once.
/// </summary>
public sealed class GameSpeedSubsection : SubsectionView<Game>
{
    [SerializeField] private GameMaxSpeedButton? _mediumButton;
    [SerializeField] private GameMaxSpeedButton? _fastButton;
    [SerializeField] private GameMaxSpeedButton? _unlimitedButton;

    public void SetUp(GameMaxSpeedButton mediumButton, GameMaxSpeedButton fastButton, GameMaxSpeedButton unlimitedButton)
    {
        _mediumButton = mediumButton;
        _fastButton = fastButton;
        _unlimitedButton = unlimitedButton;
    }

    public void OnGameMaxSpeedButtonClicked(GameMaxSpeedButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Activate();
        Config.Game.GameMaxSpeed.Value = button.MaxSpeed;
        foreach (var other in new[] { _mediumButton, _fastButton, _unlimitedButton })
            if (other is not null && other != button)
                other.Deactivate();
    }

    public void Enable() => GameObject.SetActive(true);

    public void Disable() => GameObject.SetActive(false);

    /// <summary>Equal within a millionth of the larger value, or within a few of the smallest floats near zero.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    protected override void OnAwake()
    {
        float medium = Constants.defaultGameSpeeds[^1];
        if (_mediumButton is not null)
            _mediumButton.MaxSpeed = medium;
        if (_fastButton is not null)
            _fastButton.MaxSpeed = medium * 0.2f;
        if (_unlimitedButton is not null)
            _unlimitedButton.MaxSpeed = 0f;
    }

    protected override void OnEnable()
    {
        float current = Config.Game.GameMaxSpeed.Value;
        var chosen = _fastButton is not null && Approximately(_fastButton.MaxSpeed, current) ? _fastButton
            : _unlimitedButton is not null && Approximately(_unlimitedButton.MaxSpeed, current) ? _unlimitedButton
            : _mediumButton;
        if (chosen is not null)
            OnGameMaxSpeedButtonClicked(chosen);
    }
}
