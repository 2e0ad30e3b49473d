using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Themes;

namespace Quorvale.UI.Settings;

/// <summary>One choice of the fastest game speed: its seconds per step, lit in the player's selection scheme while chosen.</summary>
public sealed class GameMaxSpeedButton : Component
{
    [SerializeField] private float _maxSpeed = Constants.defaultGameSpeeds[^1];
    [SerializeField] private Graphic? _image;

    [Inject] private SettingsConfig? _settings;
    [Inject] private ThemeConfig? _theme;

    /// <summary>Real seconds per step at the fifth speed; 0 means one step every frame.</summary>
    public float MaxSpeed { get => _maxSpeed; set => _maxSpeed = value; }

    public bool IsActive { get; private set; }

    public Graphic? Image => _image;

    public void SetUp(Graphic image) => _image = image;

    public void Activate() => Paint(true);

    public void Deactivate() => Paint(false);

    private void Paint(bool active)
    {
        IsActive = active;
        if (_image is not null && _settings is not null && _theme?.Selections[_settings.Theme.SelectionType.Value] is { } selection)
            _image.Color = selection.GetColor(active);
    }
}
