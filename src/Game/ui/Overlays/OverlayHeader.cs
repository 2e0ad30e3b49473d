/*
 * Moves an overlay by pointer drags and limits its position to the canvas. Initialize stores the
 * canvas and its scaler, then clamps once; until it has run, OnDrag returns early. Each drag adds
 * the scaled pointer delta to the anchored position and clamps again, so both paths end in the
 * same limit.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The drag handle of an overlay: dragging it moves the overlay, which always stays inside its canvas.</summary>
public sealed class OverlayHeader : Component, IDragHandler
{
    [SerializeField] private Overlay? _overlay;

    private RectTransform? _overlayRect;
    private RectTransform? _canvasRect;
    private CanvasScaler? _canvasScaler;

    public void SetOverlay(Overlay overlay) => _overlay = overlay;

    /// <summary>Takes the canvas the overlay lives on and puts the overlay inside it at once.</summary>
    public void Initialize(RectTransform canvasRect, CanvasScaler canvasScaler)
    {
        _canvasRect = canvasRect ?? throw new ArgumentNullException(nameof(canvasRect));
        _canvasScaler = canvasScaler ?? throw new ArgumentNullException(nameof(canvasScaler));
        Clamp();
    }

    public void OnDrag(PointerEventData eventData)
    {
        // The pattern also fails on a null overlay, and IsMovable is read on each drag event, so
        // switching it takes effect at once.
        if (_overlay is not { IsMovable: true } || _canvasRect is null || _canvasScaler is null)
            return;
        var screen = _canvasRect.GetComponent<Canvas>()?.ScreenSize ?? _canvasScaler.ReferenceResolution;
        // The delta is multiplied by this factor, derived from reference resolution, screen size
        // and match setting, before it joins the anchored position.
        float factor = OverlayPlacement.DragFactor(_canvasScaler.ReferenceResolution, screen, _canvasScaler.MatchWidthOrHeight);
        var rect = OverlayRect;
        rect.AnchoredPosition += eventData.Delta * factor;
        Clamp();
    }

    protected override void Awake() => _overlayRect = OverlayRectOf(_overlay);

    /// <summary>
    /// Looks the rectangle up again if Awake found none, as when SetOverlay is called after it.
    /// </summary>
    private RectTransform OverlayRect => _overlayRect ??= OverlayRectOf(_overlay)
        ?? throw new InvalidOperationException($"The overlay header '{GameObject.Name}' has no overlay rectangle.");

    private void Clamp()
    {
        if (_canvasRect is null)
            return;
        var rect = OverlayRect;
        rect.AnchoredPosition = OverlayPlacement.Clamp(rect.AnchoredPosition, rect.Pivot, rect.SizeDelta, _canvasRect.SizeDelta);
    }

    private static RectTransform? OverlayRectOf(Overlay? overlay) => overlay?.GetComponent<RectTransform>();
}
