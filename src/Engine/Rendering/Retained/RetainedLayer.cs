using System.Numerics;

namespace Quorvale.Engine.Rendering.Retained;

/// <summary>
/// Draws a run of <see cref="IReplayableDrawable"/>s. Their calls are recorded each frame; while the recording is the
/// same as the frames before, the picture is drawn once into a texture of the screen's size and shown from there,
/// so a still interface costs one textured quad instead of every glyph and shape in it. A frame whose calls differ is
/// played straight to the screen, as if nothing stood between. The texture is given up once the layer keeps
/// changing, so a layer that moves all the time holds no memory for it.
/// </summary>
internal sealed class RetainedLayer
{
    /// <summary>Frames a recording must repeat before it is drawn into the texture: a picture that changes every other
    /// frame would pay for the texture and never use it.</summary>
    internal const int StillFramesBeforeCaching = 2;

    /// <summary>Frames of change after which the texture is released.</summary>
    internal const int ChangingFramesBeforeRelease = 120;

    private readonly CoverageGrid _coverage = new();
    // The drawables draw into the tape; the frame holds the last recording, compared with the next one.
    private readonly CommandTape _tape = new();
    private readonly CommandTape _frame = new();
    private RenderTexture? _texture;
    // Whether the texture holds the recording now shown.
    private bool _textureIsCurrent;
    private int _stillFrames;
    private int _changingFrames;

    public void Draw(DrawableList drawables, int start, int end, IRenderer renderer)
    {
        _tape.Begin(renderer);
        for (int i = start; i < end; i++)
            if (!drawables.DrawOne(i, _tape, screen: renderer))
                _tape.Spoil();
        _tape.End();
        bool same = _tape.SameAs(_frame);
        _tape.ExchangeRecording(_frame);
        Show(_frame, same, renderer);
    }

    /// <summary>Gives the texture back (the owner is done with the layer).</summary>
    public void Release()
    {
        _texture?.Dispose();
        _texture = null;
        _textureIsCurrent = false;
    }

    private void Show(CommandTape tape, bool same, IRenderer renderer)
    {
        bool keepable = tape.IsSelfContained && tape.IsBalanced && tape.Count > 0;
        if (same && keepable)
        {
            _changingFrames = 0;
            _stillFrames = Math.Min(_stillFrames + 1, StillFramesBeforeCaching);
        }
        else
        {
            _stillFrames = 0;
            _textureIsCurrent = false;
            _changingFrames = Math.Min(_changingFrames + 1, ChangingFramesBeforeRelease);
            if (_changingFrames == ChangingFramesBeforeRelease)
                Release();
        }
        var size = renderer.ScreenSize;
        if (_stillFrames < StillFramesBeforeCaching || size.X < 1f || size.Y < 1f)
        {
            Play(tape, renderer);
            return;
        }
        if (!_textureIsCurrent || !Fits(_texture, size))
        {
            if (!Fits(_texture, size))
            {
                Release();
                // Copied pixel for pixel: no filtering needed.
                _texture = new RenderTexture((int)size.X, (int)size.Y, "still interface layer") { Smooth = false };
            }
            renderer.BeginRenderTexture(_texture!);
            try
            {
                renderer.Clear(Color.Transparent);
                tape.Replay(renderer);
                _coverage.Reset(_texture!.Width, _texture.Height);
                tape.MarkCoverage(_coverage, renderer);
                _coverage.Finish();
                _textureIsCurrent = true;
            }
            finally
            {
                renderer.EndRenderTexture();
            }
        }
        renderer.DrawRenderTextureParts(_texture!, _coverage.Parts, Color.White);
    }

    private static void Play(CommandTape tape, IRenderer renderer)
    {
        try
        {
            tape.Replay(renderer);
        }
        catch (Exception exception)
        {
            Core.Log.Exception(exception, "Drawing of an interface layer");
        }
    }

    private static bool Fits(RenderTexture? texture, Vector2 size) =>
        texture is { IsDisposed: false } && texture.Width == (int)size.X && texture.Height == (int)size.Y;
}
