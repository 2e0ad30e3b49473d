using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// The drawing state renderers share: a stack of targets (the screen at the bottom, render textures above it), each
/// with its own clip stack and world view. It checks the balance of pushes and pops and intersects nested clips;
/// backends apply the state it holds.
/// </summary>
public sealed class RendererTargetStack
{
    private readonly List<TargetState> _states = new();
    private int _depth;

    public RendererTargetStack(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        _states.Add(new TargetState());
    }

    public Vector2 ScreenSize { get; set; }

    public TargetState Current => _states[_depth];

    /// <summary>Render textures being drawn into (0 while drawing to the screen).</summary>
    public int TextureDepth => _depth;

    public Vector2 CurrentSize => Current.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : ScreenSize;

    /// <summary>Intersects <paramref name="rect"/> with the current clip (or the whole target) and pushes the result.</summary>
    public RectF PushClip(RectF rect)
    {
        var size = CurrentSize;
        var bound = Current.Clip ?? new RectF(0f, 0f, size.X, size.Y);
        var effective = RectF.Intersect(rect, bound);
        Current.Clips.Add(effective);
        return effective;
    }

    public void PopClip()
    {
        var clips = Current.Clips;
        if (clips.Count == 0)
            throw new InvalidOperationException("PopClip was called without a matching PushClip.");
        clips.RemoveAt(clips.Count - 1);
    }

    public void BeginWorld(WorldView view)
    {
        if (Current.View is not null)
            throw new InvalidOperationException("BeginWorld was called while world drawing was already on.");
        if (!(view.PixelsPerUnit > 0f) || !float.IsFinite(view.PixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(view), $"A world view needs positive pixels per unit, not {view.PixelsPerUnit}.");
        Current.View = view;
    }

    public void EndWorld()
    {
        if (Current.View is null)
            throw new InvalidOperationException("EndWorld was called without a matching BeginWorld.");
        Current.View = null;
    }

    public void Push(RenderTexture texture)
    {
        texture.ThrowIfDisposed();
        for (int i = 1; i <= _depth; i++)
            if (ReferenceEquals(_states[i].Texture, texture))
                throw new InvalidOperationException($"{texture} is already being drawn into.");
        texture.NoteDrawnInto();
        _depth++;
        if (_depth == _states.Count)
            _states.Add(new TargetState());
        var state = _states[_depth];
        state.Texture = texture;
        state.View = null;
        state.Clips.Clear();
    }

    public void Pop()
    {
        if (_depth == 0)
            throw new InvalidOperationException("EndRenderTexture was called without a matching BeginRenderTexture.");
        var state = _states[_depth];
        state.Texture = null;
        state.View = null;
        state.Clips.Clear();
        _depth--;
    }

    /// <summary>Back to the screen with no clip and no world view, whatever was left open.</summary>
    public void Reset()
    {
        while (_depth > 0)
            Pop();
        Current.View = null;
        Current.Clips.Clear();
    }

    public bool IsDrawingInto(RenderTexture texture)
    {
        for (int i = 1; i <= _depth; i++)
            if (ReferenceEquals(_states[i].Texture, texture))
                return true;
        return false;
    }

    public sealed class TargetState
    {
        /// <summary>The render texture drawn into; null for the screen.</summary>
        public RenderTexture? Texture { get; internal set; }

        public WorldView? View { get; internal set; }

        internal List<RectF> Clips { get; } = new();

        public int ClipDepth => Clips.Count;

        /// <summary>The effective clip rectangle, or null when nothing is clipped.</summary>
        public RectF? Clip => Clips.Count > 0 ? Clips[^1] : null;
    }
}
