using Quorvale.Engine.Ui;

namespace Assets.Scripts.Audio.Sounds;

/// <summary>Plays its sound on every click of the button on its object, while it is enabled.</summary>
public sealed class ButtonSoundPlayer : SoundPlayer
{
    private Button? _currentButton;

    protected override void Awake() =>
        _currentButton = GetComponent<Button>() ?? throw new InvalidOperationException($"{GameObject.Name} has no button to play a sound for.");

    protected override void OnEnable()
    {
        Listen(_currentButton, c => c.Clicked += Play, c => c.Clicked -= Play);
    }
}
