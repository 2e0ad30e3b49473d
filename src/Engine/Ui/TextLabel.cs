using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A text in its rectangle: wrapped at word boundaries to the rectangle's width (unless <see cref="Wrap"/> is off),
/// placed by <see cref="Alignment"/>, with the font size in canvas units. With <see cref="BestFit"/> the font size is
/// the largest whole size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> at which the text fits the
/// rectangle (the minimum when none does). Layout groups see the unwrapped width and the wrapped height as its
/// preferred size.
/// </summary>
public sealed class TextLabel : Graphic, ILayoutElement
{
    [SerializeField] private string _text = "";
    [SerializeField] private float _fontSize = 32f;
    [SerializeField] private Alignment _alignment = Alignment.TopLeft;
    [SerializeField] private bool _wrap = true;
    [SerializeField] private bool _bestFit;
    [SerializeField] private float _minFontSize = 10f;
    [SerializeField] private float _maxFontSize = 40f;
    [SerializeField] private float _lineSpacing = 1f;

    private BestFitGroup? _bestFitGroup;
    private int _caretIndex = -1;
    private bool _isAllSelected;
    private float _fittedFontSize = float.PositiveInfinity;
    private readonly List<TextLine> _lines = new();
    private readonly List<TextLine> _measureLines = new();
    private (string Text, float FontSize, Vector2 Size, bool Wrap, bool BestFit, float Min, float Max, IRenderer? Measure, float Cap)? _laidOut;
    private (string Text, float FontSize, IRenderer? Measure)? _widthKey;
    private (string Text, float FontSize, float Width, bool Wrap, IRenderer? Measure)? _heightKey;
    private float _preferredWidth;
    private float _preferredHeight;
    private float _shownFontSize;

    public string Text { get => _text; set => SetLayoutInput(ref _text, value ?? ""); }

    public float FontSize { get => _fontSize; set => SetLayoutInput(ref _fontSize, MathF.Max(1f, value)); }

    public Alignment Alignment { get => _alignment; set => SetLayoutInput(ref _alignment, value); }

    public bool Wrap { get => _wrap; set => SetLayoutInput(ref _wrap, value); }

    public bool BestFit { get => _bestFit; set => SetLayoutInput(ref _bestFit, value); }

    public float MinFontSize { get => _minFontSize; set => SetLayoutInput(ref _minFontSize, MathF.Max(1f, value)); }

    public float MaxFontSize { get => _maxFontSize; set => SetLayoutInput(ref _maxFontSize, MathF.Max(1f, value)); }

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get => _lineSpacing; set => SetLayoutInput(ref _lineSpacing, value); }

    /// <summary>The labels this one is shown with at one size (a row of buttons): with best fit, each takes the
    /// smallest size any of them fits at. Set through <see cref="Ui.BestFitGroup.Add"/>.</summary>
    public BestFitGroup? BestFitGroup
    {
        get => _bestFitGroup;
        internal set => SetLayoutInput(ref _bestFitGroup, value);
    }

    /// <summary>The largest size at which the text alone fits its rectangle, as last laid out with best fit.</summary>
    internal float FittedFontSize => _fittedFontSize;

    /// <summary>The font size the text was last drawn with (the fitted one with best fit).</summary>
    public float ShownFontSize => _laidOut is null ? _fontSize : _shownFontSize;

    /// <summary>True when the text as last laid out runs past its rectangle: a line wider than it, or more lines than
    /// its height holds (with best fit, even at the minimum size).</summary>
    public bool IsOverflowing { get; private set; }

    /// <summary>Where the text was last drawn on the screen: the box around its lines, in pixels.</summary>
    public RectF DrawnTextRect { get; private set; }

    /// <summary>The lines as last laid out.</summary>
    internal IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Where an editing caret is drawn (a character index), or -1 for none; set by input fields.</summary>
    internal int CaretIndex { get => _caretIndex; set => SetLayoutInput(ref _caretIndex, value); }

    /// <summary>Whether the whole text is drawn over a selection highlight; set by input fields.</summary>
    internal bool IsAllSelected { get => _isAllSelected; set => SetLayoutInput(ref _isAllSelected, value); }

    /// <summary>Whether the drawing depends only on the label's own settings: not while a caret blinks in it, nor
    /// while it is fitted with other labels.</summary>
    internal bool DrawsFromSettingsAlone => _caretIndex < 0 && !(_bestFit && _bestFitGroup is not null);

    public int LayoutPriority => 0;

    public float MinSize(Axis axis) => 0f;

    public float PreferredSize(Axis axis) => axis == Axis.Horizontal ? _preferredWidth : _preferredHeight;

    public float FlexibleSize(Axis axis) => -1f;

    public void CalculateLayoutInput(Axis axis, IRenderer? textMeasure)
    {
        if (axis == Axis.Horizontal)
        {
            if (_widthKey == (_text, _fontSize, textMeasure))
                return;
            _widthKey = (_text, _fontSize, textMeasure);
            TextLayout.Break(_text, _fontSize, float.PositiveInfinity, textMeasure, _measureLines);
            _preferredWidth = 0f;
            foreach (var line in _measureLines)
                _preferredWidth = MathF.Max(_preferredWidth, line.Width);
            return;
        }
        float width = RectTransform.Rect.Width;
        if (_heightKey == (_text, _fontSize, width, _wrap, textMeasure))
            return;
        _heightKey = (_text, _fontSize, width, _wrap, textMeasure);
        TextLayout.Break(_text, _fontSize, _wrap ? MathF.Max(width, 0f) : float.PositiveInfinity, textMeasure, _measureLines);
        _preferredHeight = _measureLines.Count * _fontSize * _lineSpacing;
    }

    /// <summary>Lays the text out for a rectangle of <paramref name="size"/> canvas units, unless it already is.</summary>
    internal void Layout(Vector2 size, IRenderer? measure)
    {
        float cap = _bestFit && _bestFitGroup is not null ? _bestFitGroup.SmallestFittedSizeBesides(this) : float.PositiveInfinity;
        var key = (_text, _fontSize, size, _wrap, _bestFit, _minFontSize, _maxFontSize, measure, cap);
        if (_laidOut == key)
            return;
        _laidOut = key;
        if (!_bestFit)
        {
            _shownFontSize = _fontSize;
            TextLayout.Break(_text, _fontSize, MaxWidth(size), measure, _lines);
            IsOverflowing = !FitsLaidOut(_fontSize, size);
            return;
        }
        int low = (int)MathF.Ceiling(MathF.Min(_minFontSize, _maxFontSize));
        int high = (int)MathF.Floor(MathF.Max(_minFontSize, _maxFontSize));
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (Fits(middle, size, measure))
                low = middle;
            else
                high = middle - 1;
        }
        _fittedFontSize = low;
        float shown = MathF.Max(MathF.Min(low, cap), MathF.Min(_minFontSize, _maxFontSize));
        _shownFontSize = shown;
        TextLayout.Break(_text, shown, MaxWidth(size), measure, _lines);
        IsOverflowing = !FitsLaidOut(shown, size);
    }

    private float MaxWidth(Vector2 size) => _wrap ? MathF.Max(size.X, 0f) : float.PositiveInfinity;

    private bool Fits(float fontSize, Vector2 size, IRenderer? measure)
    {
        TextLayout.Break(_text, fontSize, MaxWidth(size), measure, _lines);
        return FitsLaidOut(fontSize, size);
    }

    private bool FitsLaidOut(float fontSize, Vector2 size)
    {
        if (_lines.Count * fontSize * _lineSpacing > size.Y + 0.01f)
            return false;
        foreach (var line in _lines)
            if (line.Width > size.X + 0.01f)
                return false;
        return true;
    }

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var rect = args.ScreenRect;
        var scale = args.Scale;
        if (scale.X <= 0f || scale.Y <= 0f)
            return;
        Layout(rect.Size / scale, renderer);
        var color = DrawColor(args);
        float lineHeight = _shownFontSize * _lineSpacing * scale.Y;
        float y = rect.Y + (rect.Height - _lines.Count * lineHeight) * _alignment.VerticalFactor();
        float fontSize = _shownFontSize * scale.Y;
        float widest = 0f;
        for (int i = 0; i < _lines.Count; i++)
            widest = MathF.Max(widest, _lines[i].Width * scale.X);
        DrawnTextRect = new RectF(rect.X + (rect.Width - widest) * _alignment.HorizontalFactor(), y, widest, _lines.Count * lineHeight);
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            float x = rect.X + (rect.Width - line.Width * scale.X) * _alignment.HorizontalFactor();
            if (IsAllSelected && line.Text.Length > 0)
                renderer.FillRectangle(new RectF(x, y + i * lineHeight, line.Width * scale.X, lineHeight), ColorMath.WithOpacity(Color, args.Alpha * 0.35f));
            if (color.A > 0 && line.Text.Length > 0)
                renderer.DrawText(line.Text, new Vector2(x, y + i * lineHeight), fontSize, color);
        }
        if (CaretIndex >= 0 && CaretVisible)
            DrawCaret(renderer, rect, scale, y, lineHeight, ColorMath.WithOpacity(Color, args.Alpha));
    }

    private bool CaretVisible => (long)(Time.UnscaledTime * 2d) % 2 == 0;

    private void DrawCaret(IRenderer renderer, RectF rect, Vector2 scale, float top, float lineHeight, Color color)
    {
        int index = Math.Clamp(CaretIndex, 0, _text.Length);
        int lineIndex = 0;
        for (int i = 1; i < _lines.Count; i++)
            if (_lines[i].Start <= index)
                lineIndex = i;
        var line = _lines.Count > 0 ? _lines[lineIndex] : new TextLine("", 0, 0f);
        int inLine = Math.Clamp(index - line.Start, 0, line.Text.Length);
        float before = inLine == 0 ? 0f : TextMeasure.Width(renderer, line.Text[..inLine], _shownFontSize);
        float x = rect.X + (rect.Width - line.Width * scale.X) * _alignment.HorizontalFactor() + before * scale.X;
        float y = top + lineIndex * lineHeight;
        renderer.DrawLine(new Vector2(x, y), new Vector2(x, y + _shownFontSize * scale.Y), MathF.Max(1f, 2f * scale.X), color);
    }
}
