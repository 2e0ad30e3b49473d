/*
 * Maps engine textures to raylib GPU textures, with Get as the way in. A weak table finds the
 * entry for a live texture, while a list of the same entries keeps the GPU handles reachable after
 * the texture is gone. Get compares the version and smoothing stored in the entry with the
 * texture's own and refreshes only what differs. Dispose unloads what the list still holds.
 */
using System.Runtime.CompilerServices;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The GPU copies of the engine's textures: uploaded on first use, uploaded again when a texture's version changes,
/// and freed once the engine texture has been collected (checked whenever a new texture is uploaded).
/// </summary>
internal sealed class RaylibTextureCache : IDisposable
{
    private readonly ConditionalWeakTable<Texture, Entry> _byTexture = new();
    private readonly List<Entry> _entries = new();

    public Raylib_cs.Texture2D Get(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var entry))
        {
            // Only a miss sweeps, so dead textures give up their GPU memory just before more is
            // taken.
            SweepCollected();
            entry = new Entry(new WeakReference<Texture>(texture), Upload(texture), texture.Version, texture.Smooth);
            _byTexture.Add(texture, entry);
            _entries.Add(entry);
        }
        else if (entry.Version != texture.Version)
        {
            // Overwrites the pixels under the same handle; raylib takes the size from that handle,
            // so the pixels must still fill the uploaded width and height.
            Update(entry.Gpu, texture);
            entry.Version = texture.Version;
        }
        if (entry.Smooth != texture.Smooth)
        {
            ApplyFilter(entry.Gpu, texture.Smooth);
            entry.Smooth = texture.Smooth;
        }
        return entry.Gpu;
    }

    public int Count => _entries.Count;

    public void SweepCollected()
    {
        // Runs backwards because RemoveAt shifts later entries down: removing 1 of 0, 1, 2 moves
        // only the already checked 2.
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Owner.TryGetTarget(out _))
                continue;
            RL.UnloadTexture(_entries[i].Gpu);
            _entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
            RL.UnloadTexture(entry.Gpu);
        _entries.Clear();
        _byTexture.Clear();
    }

    private static unsafe Raylib_cs.Texture2D Upload(Texture texture)
    {
        Raylib_cs.Texture2D gpu;
        // Pinned so the garbage collector cannot move the array while raylib reads it through the
        // image.
        fixed (Color* pixels = texture.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = RL.LoadTextureFromImage(image);
        }
        // Throws before Get stores an entry, so the next Get tries the upload again.
        if (gpu.Id == 0)
            throw new InvalidOperationException($"{texture} could not be uploaded to the graphics card.");
        RL.SetTextureWrap(gpu, Raylib_cs.TextureWrap.Clamp);
        ApplyFilter(gpu, texture.Smooth);
        return gpu;
    }

    private static unsafe void Update(Raylib_cs.Texture2D gpu, Texture texture)
    {
        fixed (Color* pixels = texture.Pixels)
            RL.UpdateTexture(gpu, pixels);
    }

    internal static void ApplyFilter(Raylib_cs.Texture2D gpu, bool smooth) =>
        RL.SetTextureFilter(gpu, smooth ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);

    private sealed class Entry(WeakReference<Texture> owner, Raylib_cs.Texture2D gpu, int version, bool smooth)
    {
        /// <summary>
        /// Weak, since a strong reference here would let the list keep every texture alive.
        /// </summary>
        public WeakReference<Texture> Owner { get; } = owner;
        public Raylib_cs.Texture2D Gpu { get; } = gpu;
        public int Version { get; set; } = version;
        public bool Smooth { get; set; } = smooth;
    }
}
