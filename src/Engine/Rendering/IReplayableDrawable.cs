namespace Quorvale.Engine.Rendering;

/// <summary>
/// A drawable whose picture is exactly what it asks of the renderer: drawn from a recording of its calls, or from a
/// texture those calls were drawn into, it looks the same. Consecutive ones form a layer that a renderer which
/// <see cref="IRenderer.RetainsStillLayers"/> shows from a texture while their calls stay the same.
/// </summary>
public interface IReplayableDrawable : IDrawable
{
}
