using Quorvale.Core;
using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The game section: city label visibility, fog of war and the fastest game speed.</summary>
public sealed class Game : SettingsSection
{
    public const float cityInfoVisibilityLimitInf = 1f;
    public const float cityInfoVisibilityLimitSup = 25f;

    public Game(LocalizedString name = default)
        : base(name)
    {
    }

    /// <summary>City labels stay visible while the camera's orthographic size is at most this value.</summary>
    public float CityInfoVisibilityLimit { get; set; } = 5f;

    public ReactiveProperty<FogOfWarState> FOWState { get; } = new(FogOfWarState.Partial);

    /// <summary>Real seconds per step at the fifth game speed; 0 means one step every frame.</summary>
    public ReactiveProperty<float> GameMaxSpeed { get; } = new(Constants.defaultGameSpeeds[^1]);

    public Game Copy()
    {
        var copy = new Game(Name) { CityInfoVisibilityLimit = CityInfoVisibilityLimit };
        copy.FOWState.Value = FOWState.Value;
        copy.GameMaxSpeed.Value = GameMaxSpeed.Value;
        return copy;
    }
}
