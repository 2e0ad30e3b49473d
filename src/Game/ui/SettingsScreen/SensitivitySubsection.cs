/*
 * Links the zoom slider to the controls settings: OnAwake sets its limits, OnEnable loads the
 * stored sensitivity and then listens, and the handler stores each new value. Without a slider
 * from SetUp nothing is set or listened to.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>How fast a pinch zooms the camera.</summary>
public sealed class SensitivitySubsection : SubsectionView<Controls>
{
    [SerializeField] private Slider? _zoomSensitivity;

    public void SetUp(Slider zoomSensitivity) => _zoomSensitivity = zoomSensitivity;

    protected override void OnAwake()
    {
        if (_zoomSensitivity is null)
            return;
        _zoomSensitivity.MinValue = Controls.zoomSensitivityInf;
        _zoomSensitivity.MaxValue = Controls.zoomSensitivitySup;
    }

    protected override void OnEnable()
    {
        if (_zoomSensitivity is null)
            return;
        _zoomSensitivity.Value = Config.Controls.ZoomSensitivity;
        Listen(_zoomSensitivity, z => z.ValueChanged += OnZoomSensitivityChanged, z => z.ValueChanged -= OnZoomSensitivityChanged);
    }

    /// <summary>
    /// The slider's value is stored as it comes; any rounding to whole steps is the slider's own.
    /// </summary>
    private void OnZoomSensitivityChanged(float value) => Config.Controls.ZoomSensitivity = value;
}
