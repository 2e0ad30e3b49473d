using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>A filled rectangle with rounded corners and an optional outline; the corner radius and the outline width
/// are canvas units, so they scale with the screen.</summary>
public sealed class RoundedPanel : Graphic
{
    [SerializeField] private float _cornerRadius = 16f;
    [SerializeField] private float _outlineWidth;
    [SerializeField] private Color _outlineColor = Color.Transparent;

    public float CornerRadius { get => _cornerRadius; set => _cornerRadius = MathF.Max(0f, value); }

    public float OutlineWidth { get => _outlineWidth; set => _outlineWidth = MathF.Max(0f, value); }

    public Color OutlineColor { get => _outlineColor; set => _outlineColor = value; }

    /// <summary>The renderer's roundness (the share of the shorter side the corners take) for a screen rectangle.</summary>
    public static float Roundness(RectF rect, float radiusPixels)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * radiusPixels / shorter, 0f, 1f);
    }

    private static Color Faded(Color color, float alpha) =>
        alpha >= 1f ? color : color with { A = (byte)MathF.Round(color.A * Math.Clamp(alpha, 0f, 1f)) };

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var rect = args.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        float scale = MathF.Min(args.Scale.X, args.Scale.Y);
        float roundness = Roundness(rect, _cornerRadius * scale);
        var fill = DrawColor(args);
        if (fill.A > 0)
            renderer.FillRectangle(rect, fill, roundness);
        if (_outlineWidth > 0f && _outlineColor.A > 0)
            renderer.DrawRectangleOutline(rect, _outlineWidth * scale, Faded(_outlineColor, args.Alpha), roundness);
    }
}
