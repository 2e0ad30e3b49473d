using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Booting;

/// <summary>The loading view: a progress bar, scaled to the main camera so it looks the same at any camera size.</summary>
public sealed class LoadingScreenView : Component
{
    private const float ReferenceOrthographicSize = 5f;

    [SerializeField] private ProgressBar? _slider;

    public ProgressBar? Bar => _slider;

    public void SetSlider(ProgressBar slider) => _slider = slider;

    protected override void Awake()
    {
        if (Engine is { } engine && Camera.Main(engine) is { } camera)
        {
            float scale = camera.OrthographicSize / ReferenceOrthographicSize;
            Transform.LocalScale = new Vector3(scale, scale, scale);
        }
    }

    public void SetProgress(float progress)
    {
        if (_slider is not null)
            _slider.Value = progress;
    }
}
