namespace Quorvale.Engine.Rendering;

/// <summary>
/// A drawable whose picture is exactly what it asks of the renderer: drawn from a recording of its calls, or from a
/// texture those calls were drawn into, it looks the same. Consecutive ones form a layer that a renderer which
/// <see cref="IRenderer.RetainsStillLayers"/> shows from a texture while their calls stay the same.
/// </summary>
public interface IReplayableDrawable : IDrawable
{
    /// <summary>Called on the screen's renderer just before the drawable's calls are recorded, for the work that
    /// cannot wait for the recording to be played: drawing into its own render textures, which it then only draws
    /// from. A drawable drawn straight to the screen is not called, and does that work in its drawing.</summary>
    void PrepareToRecord(IRenderer screen)
    {
    }
}
