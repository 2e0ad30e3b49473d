using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A sprite stretched over the rectangle and tinted by the colour, or a plain coloured rectangle without one.
/// A filled image shows <see cref="FillAmount"/> of itself: a horizontal or vertical part of the sprite from
/// <see cref="FillOrigin"/>, or (drawn in plain colour) a clockwise sweep from the top around the centre.
/// Its preferred layout size is the sprite's size.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private const int RadialSegments = 48;

    [SerializeField] private Texture? _sprite;
    [SerializeField] private ImageType _type;
    [SerializeField] private FillMethod _fillMethod;
    [SerializeField] private FillOrigin _fillOrigin;
    [SerializeField] private float _fillAmount = 1f;
    [SerializeField] private bool _preserveAspect;

    public Texture? Sprite { get => _sprite; set => SetLayoutInput(ref _sprite, value); }

    public ImageType Type { get => _type; set => SetLayoutInput(ref _type, value); }

    public FillMethod FillMethod { get => _fillMethod; set => SetLayoutInput(ref _fillMethod, value); }

    public FillOrigin FillOrigin { get => _fillOrigin; set => SetLayoutInput(ref _fillOrigin, value); }

    public float FillAmount { get => _fillAmount; set => SetLayoutInput(ref _fillAmount, Math.Clamp(value, 0f, 1f)); }

    /// <summary>Draws the sprite at its own aspect ratio, as large as fits and centred in the rectangle.</summary>
    public bool PreserveAspect { get => _preserveAspect; set => SetLayoutInput(ref _preserveAspect, value); }

    public int LayoutPriority => 0;

    public void CalculateLayoutInput(Axis axis, IRenderer? textMeasure) { }

    public float MinSize(Axis axis) => 0f;

    public float PreferredSize(Axis axis) => _sprite is null ? 0f : axis == Axis.Horizontal ? _sprite.Width : _sprite.Height;

    public float FlexibleSize(Axis axis) => -1f;

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var color = DrawColor(args);
        if (color.A == 0)
            return;
        var rect = _preserveAspect && _sprite is not null ? ProportionalRect.CentredIn(args.ScreenRect, _sprite.Width, _sprite.Height) : args.ScreenRect;
        if (_type == ImageType.Simple || _fillAmount >= 1f)
        {
            Draw(renderer, rect, _sprite?.Bounds ?? default, color);
            return;
        }
        if (_fillAmount <= 0f)
            return;
        if (_fillMethod == FillMethod.Radial)
        {
            DrawRadial(renderer, rect, color);
            return;
        }
        var source = _sprite?.Bounds ?? new RectF(0, 0, 1, 1);
        var (destination, part) = FilledPart(rect, source);
        Draw(renderer, destination, part, color);
    }

    private void Draw(IRenderer renderer, RectF destination, RectF source, Color color)
    {
        if (_sprite is null)
            renderer.FillRectangle(destination, color);
        else
            renderer.DrawTexture(_sprite, source, destination, color);
    }

    /// <summary>The shown part of the rectangle and the matching part of the sprite.</summary>
    private (RectF Destination, RectF Source) FilledPart(RectF rect, RectF source)
    {
        float a = _fillAmount;
        bool vertical = _fillMethod == FillMethod.Vertical;
        bool fromFarEdge = vertical ? _fillOrigin != FillOrigin.Top : _fillOrigin == FillOrigin.Right;
        if (!vertical)
        {
            float width = rect.Width * a, sourceWidth = source.Width * a;
            return fromFarEdge
                ? (rect with { X = rect.Right - width, Width = width }, source with { X = source.Right - sourceWidth, Width = sourceWidth })
                : (rect with { Width = width }, source with { Width = sourceWidth });
        }
        float height = rect.Height * a, sourceHeight = source.Height * a;
        return fromFarEdge
            ? (rect with { Y = rect.Bottom - height, Height = height }, source with { Y = source.Bottom - sourceHeight, Height = sourceHeight })
            : (rect with { Height = height }, source with { Height = sourceHeight });
    }

    /// <summary>The swept part of the rectangle as a fan of triangles from the centre (each convex, as the renderer needs).</summary>
    private void DrawRadial(IRenderer renderer, RectF rect, Color color)
    {
        var center = rect.Center;
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * _fillAmount));
        float sweep = _fillAmount * MathF.Tau;
        Span<Vector2> triangle = stackalloc Vector2[3];
        triangle[0] = center;
        var previous = EdgePoint(rect, 0f);
        for (int i = 1; i <= segments; i++)
        {
            var next = EdgePoint(rect, sweep * i / segments);
            triangle[1] = previous;
            triangle[2] = next;
            renderer.FillPolygon(triangle, color);
            previous = next;
        }
    }

    /// <summary>Where a ray from the centre, <paramref name="angle"/> clockwise from straight up, leaves the rectangle.</summary>
    private static Vector2 EdgePoint(RectF rect, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float halfWidth = rect.Width / 2f, halfHeight = rect.Height / 2f;
        float tx = MathF.Abs(direction.X) < 1e-6f ? float.PositiveInfinity : halfWidth / MathF.Abs(direction.X);
        float ty = MathF.Abs(direction.Y) < 1e-6f ? float.PositiveInfinity : halfHeight / MathF.Abs(direction.Y);
        return rect.Center + direction * MathF.Min(tx, ty);
    }
}
