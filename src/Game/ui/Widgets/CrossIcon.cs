using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>A close mark: two strokes corner to corner, inset in its rectangle, tinted like any graphic.</summary>
public sealed class CrossIcon : Graphic
{
    [SerializeField] private float _inset = 0.3f;
    [SerializeField] private float _thickness = 4f;

    /// <summary>The margin on each side as a share of the rectangle.</summary>
    public float Inset { get => _inset; set => _inset = Math.Clamp(value, 0f, 0.49f); }

    /// <summary>Stroke width in canvas units.</summary>
    public float Thickness { get => _thickness; set => _thickness = MathF.Max(0.5f, value); }

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var color = DrawColor(args);
        if (color.A == 0)
            return;
        var rect = args.ScreenRect;
        float dx = rect.Width * _inset, dy = rect.Height * _inset;
        float width = _thickness * MathF.Min(args.Scale.X, args.Scale.Y);
        renderer.DrawLine(new Vector2(rect.X + dx, rect.Y + dy), new Vector2(rect.Right - dx, rect.Bottom - dy), width, color);
        renderer.DrawLine(new Vector2(rect.Right - dx, rect.Y + dy), new Vector2(rect.X + dx, rect.Bottom - dy), width, color);
    }
}
