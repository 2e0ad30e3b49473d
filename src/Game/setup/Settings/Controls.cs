using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The controls section: how fast a pinch zooms the camera.</summary>
public sealed class Controls : SettingsSection
{
    public const float zoomSensitivityInf = 1f;
    public const float zoomSensitivitySup = 100f;

    public Controls(LocalizedString name = default)
        : base(name)
    {
    }

    /// <summary>The camera's size changes per frame in proportion to this value.</summary>
    public float ZoomSensitivity { get; set; } = 25f;

    public Controls Copy() => new(Name) { ZoomSensitivity = ZoomSensitivity };
}
