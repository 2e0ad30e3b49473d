using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>Measures text with the renderer that draws it; before any renderer is known (layout asked for outside a
/// frame), an estimate of half the font size per character stands in.</summary>
internal static class TextMeasure
{
    public static Vector2 Measure(IRenderer? renderer, string text, float fontSize) =>
        renderer?.MeasureText(text, fontSize) ?? new Vector2(text.Length * fontSize * 0.5f, fontSize);

    public static float Width(IRenderer? renderer, string text, float fontSize) =>
        text.Length == 0 ? 0f : Measure(renderer, text, fontSize).X;
}
