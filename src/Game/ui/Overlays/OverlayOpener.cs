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

    [SerializeField] private GameObject? _parent;
    [SerializeField] private CanvasScaler? _canvasScaler;
    [SerializeField] private RectTransform? _canvasRect;

    public void SetUp(GameObject parent, CanvasScaler canvasScaler, RectTransform canvasRect)
    {
        _parent = parent;
        _canvasScaler = canvasScaler;
        _canvasRect = canvasRect;
    }

    public T Open<T>(T overlay) where T : Overlay
    {
        var factory = _factory ?? throw new InvalidOperationException("The overlay opener has no UI factory.");
        var parent = _parent ?? throw new InvalidOperationException("The overlay opener has no parent for its overlays.");
        var copy = factory.Instantiate(overlay, parent);
        copy.Initialize(
            _canvasRect ?? throw new InvalidOperationException("The overlay opener has no canvas."),
            _canvasScaler ?? throw new InvalidOperationException("The overlay opener has no canvas scaler."));
        return copy;
    }
}
