namespace Quorvale.Engine.Rendering;

/// <summary>An off-screen image drawn into between <see cref="IRenderer.BeginRenderTexture"/> and
/// <see cref="IRenderer.EndRenderTexture"/> and then drawn like a texture. The backend allocates it on first use and
/// frees it after <see cref="Dispose"/> (or once the object is collected).</summary>
public sealed class RenderTexture(int width, int height, string name = "") : IDisposable
{
    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));

    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    public string Name { get; } = name;

    /// <summary>Bilinear filtering when drawn scaled (the default); point sampling otherwise.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Set when the backend lost or never filled the contents; the owner redraws everything then.</summary>
    public bool NeedsFullRedraw { get; set; } = true;

    public bool IsDisposed { get; private set; }

    /// <summary>Counts the times the texture was drawn into, so that a recording which shows it can tell the
    /// contents it showed from later ones.</summary>
    public int ContentVersion { get; private set; }

    internal void NoteDrawnInto() => ContentVersion++;

    public RectF Bounds => new(0, 0, Width, Height);

    /// <summary>Gives the backend's memory back; drawing into or from the texture afterwards is refused.</summary>
    public void Dispose() => IsDisposed = true;

    public void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);

    public override string ToString() => $"RenderTexture '{Name}' {Width}x{Height}";
}
