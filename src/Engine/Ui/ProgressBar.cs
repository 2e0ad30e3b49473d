using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>A horizontal bar showing a value between <see cref="MinValue"/> and <see cref="MaxValue"/>, drawn on its
/// own outside any canvas (loading screens show it before any UI exists). Its area is a rectangle in fractions of the
/// screen, so it keeps its place at any window size. <see cref="ValueChanged"/> is raised on every set, so an observer
/// sees each progress report. It is drawn above every canvas, dropdown lists included, so the screen being left never
/// covers it.</summary>
public sealed class ProgressBar : Component, IDrawable
{
    public const int AboveCanvasesDrawOrder = Canvas.BaseDrawOrder + Dropdown.ListSortOrder + 1;

    [SerializeField] private float _value;
    [SerializeField] private float _minValue;
    [SerializeField] private float _maxValue = 1f;
    [SerializeField] private RectF _screenArea = new(0.2f, 0.8f, 0.6f, 0.03f);
    [SerializeField] private Color _background = new(40, 44, 52);
    [SerializeField] private Color _fill = new(214, 170, 70);
    [SerializeField] private int _drawOrder = AboveCanvasesDrawOrder;

    public float MinValue { get => _minValue; set => _minValue = value; }

    public float MaxValue { get => _maxValue; set => _maxValue = value; }

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Math.Clamp(value, _minValue, _maxValue);
            _value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The bar's area as fractions of the screen: x, y, width, height.</summary>
    public RectF ScreenArea { get => _screenArea; set => _screenArea = value; }

    public Color Background { get => _background; set => _background = value; }

    public Color Fill { get => _fill; set => _fill = value; }

    public int DrawOrder { get => _drawOrder; set => _drawOrder = value; }

    public event Action<float>? ValueChanged;

    public float NormalizedValue => _maxValue > _minValue ? (_value - _minValue) / (_maxValue - _minValue) : 0f;

    public RectF PixelArea(Vector2 screen) =>
        new(_screenArea.X * screen.X, _screenArea.Y * screen.Y, _screenArea.Width * screen.X, _screenArea.Height * screen.Y);

    public void Draw(IRenderer renderer)
    {
        var area = PixelArea(renderer.ScreenSize);
        renderer.FillRectangle(area, _background, 0.5f);
        if (NormalizedValue > 0f)
            renderer.FillRectangle(area with { Width = area.Width * NormalizedValue }, _fill, 0.5f);
    }
}
