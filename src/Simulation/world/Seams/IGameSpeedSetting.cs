using Quorvale.Core;

namespace Quorvale;

/// <summary>The setting the clock reads for the fastest speed: real seconds per step, 0 for a step every frame.</summary>
public interface IGameSpeedSetting
{
    IReadonlyReactiveProperty<float> GameMaxSpeed { get; }
}
