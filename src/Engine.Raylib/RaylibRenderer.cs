/*
 * Draws shapes, text and textures through raylib while a target stack records the open render
 * textures, world view and clips. Raylib keeps only one current mode of each kind, so leaving a
 * nested state means applying the outer one again from the stack. Drawing calls pass their
 * coordinates through Map, which mirrors y while a world view is open. Each Begin or Push needs
 * its matching End or Pop, and ResetState closes what is still open. The window must be open
 * before construction and until Dispose has run.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// Executes the engine's draw commands in the open window. World mode uses a raylib camera over mirrored
/// coordinates: every world point (x, y) is passed to raylib as (x, −y) and the camera looks at (cx, −cy), so world y
/// grows upwards on the screen while raylib keeps drawing text and textures upright. Render textures hold
/// premultiplied colours (drawn into with separate alpha blending, drawn from with premultiplied blending), so
/// translucent contents keep their look; raylib stores them bottom-up, which the source rectangle undoes.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const int RoundedSegments = 8;
    /// <summary>
    /// Counted in calls to Clear made outside render textures, not in time: with one such call per
    /// frame at 60 frames a second, a sweep comes about every five seconds.
    /// </summary>
    private const int SweepInterval = 300;

    /// <summary>The size from which drawing a whole render texture leaves driver scratch memory worth returning (an
    /// interface layer of the window's size counts).</summary>
    internal const long LargeTargetBytes = 2L * 1024 * 1024;

    private readonly FontSet _fonts;
    private readonly RendererTargetStack _targets = new(Vector2.Zero);
    private readonly RaylibTextureCache _textures = new();
    private readonly RaylibRenderTargets _renderTargets = new();
    /// <summary>
    /// One delegate kept for all calls to Acquire and Sweep; it protects textures on the target
    /// stack from being freed while they are drawn into.
    /// </summary>
    private readonly Func<RenderTexture, bool> _isInUse;
    /// <summary>
    /// Creating it makes it raylib's active batch, which needs the graphics context that opening
    /// the window sets up.
    /// </summary>
    private readonly RaylibDrawBatch _batch = new();
    private int _clearsSinceSweep;

    internal RaylibRenderer(string? contentFont = null)
    {
        _fonts = FontLoader.Load(contentFont);
        _isInUse = _targets.IsDrawingInto;
    }

    public Vector2 ScreenSize
    {
        get
        {
            RefreshScreenSize();
            return _targets.CurrentSize;
        }
    }

    private bool InWorld => _targets.Current.View is not null;

    public bool RetainsStillLayers => true;

    public void Clear(Color color)
    {
        // Shapes are queued but a clear acts at once. Without this flush, shapes queued earlier
        // would be drawn after the clear and show on top of it.
        Rlgl.DrawRenderBatchActive();
        RL.ClearBackground(color.ToRaylib());
        // The depth test comes first, so clears inside a render texture neither count nor start a
        // sweep.
        if (_targets.TextureDepth == 0 && ++_clearsSinceSweep >= SweepInterval)
        {
            _clearsSinceSweep = 0;
            _textures.SweepCollected();
            _renderTargets.Sweep(_isInUse);
        }
    }

    public void FillRectangle(RectF rect, Color color, float roundness = 0f)
    {
        if (roundness > 0f)
            RL.DrawRectangleRounded(Map(rect), roundness, RoundedSegments, color.ToRaylib());
        else
            RL.DrawRectangleRec(Map(rect), color.ToRaylib());
    }

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f)
    {
        if (roundness > 0f)
            RL.DrawRectangleRoundedLinesEx(Map(rect), roundness, RoundedSegments, thickness, color.ToRaylib());
        else
            RL.DrawRectangleLinesEx(Map(rect), thickness, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => RL.DrawLineEx(Map(from), Map(to), width, color.ToRaylib());

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        // Up to 64 points (512 bytes) stay on the stack; longer polygons use the heap, so that a
        // large input cannot exhaust the stack.
        Span<Vector2> mapped = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        MapAll(points, mapped);
        RaylibShapes.FillConvex(mapped, color.ToRaylib());
    }

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (points.Length < 2)
            return;
        Span<Vector2> mapped = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        MapAll(points, mapped);
        RaylibShapes.Outline(mapped, width, color.ToRaylib());
    }

    public void FillCircle(Vector2 center, float radius, Color color) => RL.DrawCircleV(Map(center), radius, color.ToRaylib());

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) =>
        RL.DrawTexturePro(_textures.Get(texture), source.ToRaylib(), Map(destination), Vector2.Zero, 0f, tint.ToRaylib());

    /// <summary>
    /// Draws nothing when the texture has no GPU copy yet. The blend mode is set back afterwards
    /// according to the current target, because later shapes carry colours that are not
    /// premultiplied.
    /// </summary>
    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint)
    {
        if (DrawableTarget(texture) is not { } gpu)
            return;
        RL.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        DrawFromTarget(gpu, texture, source, destination, Premultiplied(tint));
        ApplyBlending();
    }

    /// <summary>
    /// Each part is both source and destination, so it lands at the same coordinates it has in the
    /// texture. All parts share one change of blend mode, which spares a batch flush per part.
    /// </summary>
    public void DrawRenderTextureParts(RenderTexture texture, IReadOnlyList<RectF> parts, Color tint)
    {
        if (DrawableTarget(texture) is not { } gpu)
            return;
        var color = Premultiplied(tint);
        RL.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        for (int i = 0; i < parts.Count; i++)
            DrawFromTarget(gpu, texture, parts[i], parts[i], color);
        ApplyBlending();
    }

    private Raylib_cs.RenderTexture2D? DrawableTarget(RenderTexture texture)
    {
        texture.ThrowIfDisposed();
        if (_targets.IsDrawingInto(texture))
            throw new InvalidOperationException($"{texture} cannot be drawn while it is being drawn into.");
        return _renderTargets.Find(texture);
    }

    /// <summary>
    /// The texture's colours already include their alpha, so the tint must too: white at alpha 0.5
    /// becomes 0.5 in all four channels, which fades colour and coverage together.
    /// </summary>
    private static Raylib_cs.Color Premultiplied(Color tint) =>
        Color.FromFloats(tint.Rf * tint.Af, tint.Gf * tint.Af, tint.Bf * tint.Af, tint.Af).ToRaylib();

    // Stored bottom-up: rows y..y+h of the picture are rows H-y-h..H-y of the texture, read upwards.
    private void DrawFromTarget(Raylib_cs.RenderTexture2D gpu, RenderTexture texture, RectF source, RectF destination, Raylib_cs.Color tint)
    {
        // With a texture 100 high, a source at y 10 and 20 high starts at 100 - 10 - 20 = 70; the
        // negative height makes raylib flip it.
        var flipped = new Raylib_cs.Rectangle(source.X, texture.Height - source.Y - source.Height, source.Width, -source.Height);
        RL.DrawTexturePro(gpu.Texture, flipped, Map(destination), Vector2.Zero, 0f, tint);
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color) =>
        _fonts.Draw(text, Map(position), fontSize, Spacing(fontSize), color.ToRaylib());

    public Vector2 MeasureText(string text, float fontSize) => _fonts.Measure(text, fontSize, Spacing(fontSize));

    /// <summary>
    /// Shared by DrawText and MeasureText so that measured sizes match what is drawn; size 20 gives
    /// a spacing of 1.
    /// </summary>
    private static float Spacing(float fontSize) => fontSize / 20f;

    public void PushClip(RectF rect)
    {
        RefreshScreenSize();
        ApplyClip(_targets.PushClip(rect));
    }

    /// <summary>
    /// Raylib does not nest scissors, so the clip now on top of the stack is applied again, or
    /// scissoring ends if there is none.
    /// </summary>
    public void PopClip()
    {
        _targets.PopClip();
        ApplyClip(_targets.Current.Clip);
    }

    /// <summary>
    /// Recording the view on the stack is what switches Map to mirrored coordinates; the camera
    /// expects them, so both must change together.
    /// </summary>
    public void BeginWorld(WorldView view)
    {
        _targets.BeginWorld(view);
        RL.BeginMode2D(ToCamera(view));
    }

    public void EndWorld()
    {
        _targets.EndWorld();
        RL.EndMode2D();
    }

    public void BeginRenderTexture(RenderTexture target)
    {
        target.ThrowIfDisposed();
        if (_targets.IsDrawingInto(target))
            throw new InvalidOperationException($"{target} is already being drawn into.");
        // Read before Acquire, which sets this flag itself when it allocates.
        bool whole = target.NeedsFullRedraw;
        var gpu = _renderTargets.Acquire(target, _isInUse, out bool allocated);
        // Four bytes per pixel, computed as long to avoid int overflow. A 1024 × 512 target gives
        // 2,097,152 bytes, exactly the limit, and counts.
        if ((whole || allocated) && 4L * target.Width * target.Height >= LargeTargetBytes)
            LargeTargetRedrawn = true;
        // Must precede Push, since it looks at the outer target's clip and view to know which
        // modes to end.
        LeaveCurrentState();
        _targets.Push(target);
        RL.BeginTextureMode(gpu);
        ApplyBlending();
        // New GPU memory has undefined contents, so it starts out fully transparent.
        if (allocated)
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
    }

    /// <summary>
    /// Set when a render texture of at least <see cref="LargeTargetBytes"/> was allocated or drawn whole; the host
    /// clears it once it has handed the driver's scratch memory back (see <see cref="NativeHeap"/>).
    /// </summary>
    internal bool LargeTargetRedrawn { get; set; }

    /// <summary>
    /// Returns to the enclosing target and rebuilds its state in order: target, blending, camera,
    /// clip. Beginning a texture mode resets raylib's matrices, so the camera has to follow it, and
    /// the scissor is placed using the height of the framebuffer then bound. Throws when no render
    /// texture is open.
    /// </summary>
    public void EndRenderTexture()
    {
        if (_targets.TextureDepth == 0)
            throw new InvalidOperationException("EndRenderTexture was called without a matching BeginRenderTexture.");
        LeaveCurrentState();
        _targets.Pop();
        if (_targets.Current.Texture is { } outer)
            RL.BeginTextureMode(_renderTargets.Acquire(outer, _isInUse, out _));
        else
            RL.EndTextureMode();
        ApplyBlending();
        if (_targets.Current.View is { } view)
            RL.BeginMode2D(ToCamera(view));
        ApplyClip(_targets.Current.Clip);
    }

    /// <summary>Back to drawing on the screen with no clip and no world view, whatever a failed drawing left open.</summary>
    public void ResetState()
    {
        // Textures are closed first because each EndRenderTexture restores the outer target's view
        // and clip, which the steps below then close.
        while (_targets.TextureDepth > 0)
            EndRenderTexture();
        if (InWorld)
            EndWorld();
        while (_targets.Current.ClipDepth > 0)
            PopClip();
    }

    public void Dispose()
    {
        // Deactivating the batch draws what is still queued, so it goes before the textures and
        // fonts those shapes may use.
        _batch.Dispose();
        _textures.Dispose();
        _renderTargets.Dispose();
        _fonts.Dispose();
    }

    /// <summary>
    /// Ends the raylib modes but leaves the stack untouched, so that EndRenderTexture can later
    /// restore them from it.
    /// </summary>
    private void LeaveCurrentState()
    {
        if (_targets.Current.Clip is not null)
            RL.EndScissorMode();
        if (InWorld)
            RL.EndMode2D();
    }

    private void ApplyBlending() => RaylibModes.ApplyBlending(intoTexture: _targets.TextureDepth > 0);

    private static void ApplyClip(RectF? clip) => RaylibModes.ApplyClip(clip);

    private static Raylib_cs.Camera2D ToCamera(WorldView view) => RaylibModes.ToCamera(view);

    /// <summary>
    /// Skipped while a render texture is open, so the size last read on the screen stays in place
    /// until drawing returns there.
    /// </summary>
    private void RefreshScreenSize()
    {
        if (_targets.TextureDepth == 0)
            _targets.ScreenSize = new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
    }

    private Vector2 Map(Vector2 point) => InWorld ? new Vector2(point.X, -point.Y) : point;

    /// <summary>
    /// Raylib places a rectangle by its top edge, which in world coordinates is Y + Height: y 2
    /// with height 3 has its top at 5 and maps to -5.
    /// </summary>
    private Raylib_cs.Rectangle Map(RectF rect) =>
        InWorld ? new Raylib_cs.Rectangle(rect.X, -(rect.Y + rect.Height), rect.Width, rect.Height) : rect.ToRaylib();

    /// <summary>
    /// Needs mapped to be at least as long as points. Mirroring y also reverses the winding order
    /// of the points.
    /// </summary>
    private void MapAll(ReadOnlySpan<Vector2> points, Span<Vector2> mapped)
    {
        bool world = InWorld;
        for (int i = 0; i < points.Length; i++)
            mapped[i] = world ? new Vector2(points[i].X, -points[i].Y) : points[i];
    }
}
