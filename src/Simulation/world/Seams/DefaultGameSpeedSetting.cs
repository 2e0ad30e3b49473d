using Quorvale.Core;

namespace Quorvale;

/// <summary>The fastest speed at its default (the last default step length) until the settings service replaces it.</summary>
public sealed class DefaultGameSpeedSetting : IGameSpeedSetting
{
    public ReactiveProperty<float> GameMaxSpeed { get; } = new(Constants.defaultGameSpeeds[^1]);

    IReadonlyReactiveProperty<float> IGameSpeedSetting.GameMaxSpeed => GameMaxSpeed;
}
