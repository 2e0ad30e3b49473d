using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>A horizontal bar showing a value between <see cref="MinValue"/> and <see cref="MaxValue"/>. Its area is a
/// rectangle in fractions of the screen, so it keeps its place at any window size.</summary>
public sealed class Slider : Component, IDrawable
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Math.Clamp(value, MinValue, MaxValue);
            _value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The bar's area as fractions of the screen: x, y, width, height.</summary>
    public RectF ScreenArea { get; set; } = new(0.2f, 0.8f, 0.6f, 0.03f);

    public Color Background { get; set; } = new(40, 44, 52);

    public Color Fill { get; set; } = new(214, 170, 70);

    public int DrawOrder { get; set; } = 100;

    public event Action<float>? ValueChanged;

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public RectF PixelArea(Vector2 screen) =>
        new(ScreenArea.X * screen.X, ScreenArea.Y * screen.Y, ScreenArea.Width * screen.X, ScreenArea.Height * screen.Y);

    public void Draw(IRenderer renderer)
    {
        var area = PixelArea(renderer.ScreenSize);
        renderer.FillRectangle(area, Background, 0.5f);
        if (NormalizedValue > 0f)
            renderer.FillRectangle(area with { Width = area.Width * NormalizedValue }, Fill, 0.5f);
    }
}
