using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>A texture drawn over the rectangle, the part of it given by <see cref="UvRect"/> (fractions of the
/// texture, origin at its top-left); without a texture, a plain coloured rectangle.</summary>
public sealed class RawImage : Graphic
{
    [SerializeField] private Texture? _texture;
    [SerializeField] private RectF _uvRect = new(0f, 0f, 1f, 1f);
    [SerializeField] private bool _preserveAspect;

    public Texture? Texture { get => _texture; set => _texture = value; }

    public RectF UvRect { get => _uvRect; set => _uvRect = value; }

    /// <summary>Draws the shown part of the texture at its own aspect ratio, as large as fits and centred.</summary>
    public bool PreserveAspect { get => _preserveAspect; set => _preserveAspect = value; }

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var color = DrawColor(args);
        if (color.A == 0)
            return;
        if (_texture is null)
        {
            renderer.FillRectangle(args.ScreenRect, color);
            return;
        }
        var source = new RectF(_uvRect.X * _texture.Width, _uvRect.Y * _texture.Height, _uvRect.Width * _texture.Width, _uvRect.Height * _texture.Height);
        var destination = _preserveAspect ? ProportionalRect.CentredIn(args.ScreenRect, source.Width, source.Height) : args.ScreenRect;
        renderer.DrawTexture(_texture, source, destination, color);
    }
}
