using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>Plays the start sound of the game scene when the scene starts.</summary>
public sealed class GameStartup : Component
{
    public const string StartSound = "GameStarted1";

    [Inject] private AudioSystem _audioSystem = null!;

    protected override void Start() => _audioSystem.PlaySound(StartSound);
}
