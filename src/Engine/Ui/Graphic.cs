using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A visible UI element. Its canvas draws it in hierarchy order (parents before children, siblings in order), so
/// later elements lie on top. A graphic with <see cref="RaycastTarget"/> catches the pointer over its rectangle.
/// </summary>
public abstract class Graphic : Component
{
    [SerializeField] private Color _color = Color.White;
    [SerializeField] private bool _raycastTarget = true;
    private Color _tint = Color.White;
    private RectTransform? _rectTransform;

    public Color Color { get => _color; set => SetLayoutInput(ref _color, value); }

    public bool RaycastTarget { get => _raycastTarget; set => _raycastTarget = value; }

    /// <summary>A colour multiplied into <see cref="Color"/>; controls set it for their hover, press and disabled looks.</summary>
    public Color Tint { get => _tint; set => SetLayoutInput(ref _tint, value); }

    public RectTransform RectTransform => _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    internal void DrawGraphic(IRenderer renderer, in UiDrawArgs args) => OnDraw(renderer, args);

    protected abstract void OnDraw(IRenderer renderer, in UiDrawArgs args);

    /// <summary>The colour to draw with: own colour, tint and the groups' opacity.</summary>
    protected Color DrawColor(in UiDrawArgs args) => ColorMath.WithOpacity(ColorMath.Multiply(_color, Tint), args.Alpha);
}
