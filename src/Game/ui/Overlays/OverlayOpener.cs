using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Creates overlays from their templates under the scene's overlay parent and hands them the canvas they are
/// kept inside. Every call makes a new copy; the caller fills the returned overlay.</summary>
public sealed class OverlayOpener : Component
{
    [Inject] private UIFactory? _factory;

    [SerializeField] private GameObject _parent = null!;
    [SerializeField] private CanvasScaler _canvasScaler = null!;
    [SerializeField] private RectTransform _canvasRect = null!;

    public void SetUp(GameObject parent, CanvasScaler canvasScaler, RectTransform canvasRect)
    {
        _parent = parent;
        _canvasScaler = canvasScaler;
        _canvasRect = canvasRect;
    }

    public T Open<T>(T overlay) where T : Overlay
    {
        var factory = _factory ?? throw new InvalidOperationException("The overlay opener has no UI factory.");
        var parent = _parent;
        var copy = factory.Instantiate(overlay, parent);
        copy.Initialize(
            _canvasRect,
            _canvasScaler);
        return copy;
    }
}
