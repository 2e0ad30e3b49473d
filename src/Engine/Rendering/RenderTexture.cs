namespace Quorvale.Engine.Rendering;

/// <summary>An off-screen image drawn into between <see cref="IRenderer.BeginRenderTexture"/> and
/// <see cref="IRenderer.EndRenderTexture"/> and then drawn like a texture. The backend allocates it on first use.</summary>
public sealed class RenderTexture(int width, int height, string name = "")
{
    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));

    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    public string Name { get; } = name;

    public bool Smooth { get; set; } = true;

    /// <summary>Set when the backend lost or never filled the contents; the owner redraws everything then.</summary>
    public bool NeedsFullRedraw { get; set; } = true;
}
