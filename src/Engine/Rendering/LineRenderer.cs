using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// A polyline in world units drawn through a camera (the main camera unless one is given): straight segments of
/// <see cref="Width"/> with round joins, coloured by <see cref="ColorGradient"/> along its length (0 at the first
/// point, 1 at the last).
/// </summary>
public sealed class LineRenderer : Component, IReplayableDrawable
{
    /// <summary>Pieces per segment when the gradient changes along the line, so that colours blend smoothly.</summary>
    private const int GradientPieces = 8;

    private readonly List<Vector2> _positions = new();
    private Gradient _gradient = Gradient.Solid(Color.White);

    public int DrawOrder { get; set; }

    /// <summary>The camera to draw through; null for the main camera.</summary>
    public Camera? Camera { get; set; }

    public float Width { get; set; } = 0.1f;

    public Gradient ColorGradient
    {
        get => _gradient;
        set => _gradient = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The colour at the first point; setting it makes the gradient run from it to the current end colour.</summary>
    public Color StartColor
    {
        get => _gradient.Evaluate(0f);
        set => _gradient = Gradient.Between(value, EndColor);
    }

    /// <summary>The colour at the last point; setting it makes the gradient run from the current start colour to it.</summary>
    public Color EndColor
    {
        get => _gradient.Evaluate(1f);
        set => _gradient = Gradient.Between(StartColor, value);
    }

    /// <summary>The number of points; growing adds points at the origin, shrinking keeps the first ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _positions.Count)
                _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value)
                _positions.Add(Vector2.Zero);
        }
    }

    public Vector2 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector2 position) => _positions[index] = position;

    /// <summary>Replaces all points.</summary>
    public void SetPositions(ReadOnlySpan<Vector2> positions)
    {
        _positions.Clear();
        foreach (var position in positions)
            _positions.Add(position);
    }

    /// <summary>Length of the line in world units.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < _positions.Count; i++)
                length += Vector2.Distance(_positions[i - 1], _positions[i]);
            return length;
        }
    }

    public void Draw(IRenderer renderer)
    {
        if (_positions.Count < 2 || !(Width > 0f))
            return;
        var camera = Camera ?? (Engine is { } engine ? Camera.Main(engine) : null);
        if (camera is null)
            return;
        renderer.BeginWorld(camera.View(renderer.ScreenSize));
        DrawInWorld(renderer);
        renderer.EndWorld();
    }

    private void DrawInWorld(IRenderer renderer)
    {
        float total = Length;
        bool blends = !IsSolid(_gradient);
        float walked = 0f;
        for (int i = 1; i < _positions.Count; i++)
        {
            var from = _positions[i - 1];
            var to = _positions[i];
            float segment = Vector2.Distance(from, to);
            int pieces = blends ? GradientPieces : 1;
            for (int p = 0; p < pieces; p++)
            {
                float a = (float)p / pieces, b = (float)(p + 1) / pieces;
                float middle = total > 0f ? (walked + segment * (a + b) / 2f) / total : 0f;
                renderer.DrawLine(Vector2.Lerp(from, to, a), Vector2.Lerp(from, to, b), Width, _gradient.Evaluate(middle));
            }
            walked += segment;
            if (i < _positions.Count - 1)
                renderer.FillCircle(to, Width / 2f, _gradient.Evaluate(total > 0f ? walked / total : 0f));
        }
    }

    private static bool IsSolid(Gradient gradient)
    {
        var colors = gradient.ColorKeys;
        var alphas = gradient.AlphaKeys;
        for (int i = 1; i < colors.Count; i++)
            if (colors[i].Color with { A = 255 } != colors[0].Color with { A = 255 })
                return false;
        for (int i = 1; i < alphas.Count; i++)
            if (alphas[i].Alpha != alphas[0].Alpha)
                return false;
        return true;
    }
}
