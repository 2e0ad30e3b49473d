using System.Runtime.CompilerServices;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The GPU render textures behind the engine's <see cref="RenderTexture"/>s: allocated (and cleared) when first drawn
/// into, freed once the engine object is disposed or collected (checked whenever a new one is allocated).
/// </summary>
internal sealed class RaylibRenderTargets : IDisposable
{
    private readonly ConditionalWeakTable<RenderTexture, Entry> _byTexture = new();
    private readonly List<Entry> _entries = new();

    public int Count => _entries.Count;

    /// <summary>The GPU texture for drawing into; a new one is allocated and the owner told to redraw everything.
    /// <paramref name="inUse"/> tells which textures are being drawn into and must not be freed now.</summary>
    public Raylib_cs.RenderTexture2D Acquire(RenderTexture texture, Func<RenderTexture, bool> inUse, out bool allocated)
    {
        allocated = false;
        if (!_byTexture.TryGetValue(texture, out var entry))
        {
            Sweep(inUse);
            var gpu = LoadWithoutDepth(texture.Width, texture.Height);
            if (gpu.Id == 0 || gpu.Texture.Id == 0)
                throw new InvalidOperationException($"{texture} could not be allocated on the graphics card.");
            RL.SetTextureWrap(gpu.Texture, Raylib_cs.TextureWrap.Clamp);
            entry = new Entry(new WeakReference<RenderTexture>(texture), gpu) { Smooth = !texture.Smooth };
            _byTexture.Add(texture, entry);
            _entries.Add(entry);
            texture.NeedsFullRedraw = true;
            allocated = true;
        }
        ApplyFilter(entry, texture);
        return entry.Gpu;
    }

    /// <summary>The GPU texture for drawing from, or null when nothing was ever drawn into it here.</summary>
    public Raylib_cs.RenderTexture2D? Find(RenderTexture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var entry))
            return null;
        ApplyFilter(entry, texture);
        return entry.Gpu;
    }

    public void Sweep(Func<RenderTexture, bool> inUse)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            bool alive = entry.Owner.TryGetTarget(out var owner);
            if (alive && (!owner!.IsDisposed || inUse(owner)))
                continue;
            RL.UnloadRenderTexture(entry.Gpu);
            _entries.RemoveAt(i);
            if (alive)
                _byTexture.Remove(owner!);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
            RL.UnloadRenderTexture(entry.Gpu);
        _entries.Clear();
        _byTexture.Clear();
    }

    /// <summary>A render texture with a colour attachment only: everything is drawn in 2D, so the depth buffer raylib
    /// would add (as large as the picture) is never read.</summary>
    private static unsafe Raylib_cs.RenderTexture2D LoadWithoutDepth(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
            return default;
        Rlgl.EnableFramebuffer(framebuffer);
        const Raylib_cs.PixelFormat format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        uint color = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.FramebufferAttach(framebuffer, color, Raylib_cs.FramebufferAttachType.ColorChannel0, Raylib_cs.FramebufferAttachTextureType.Texture2D, 0);
        bool complete = color != 0 && Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            if (color != 0)
                Rlgl.UnloadTexture(color);
            Rlgl.UnloadFramebuffer(framebuffer);
            return default;
        }
        return new Raylib_cs.RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Raylib_cs.Texture2D { Id = color, Width = width, Height = height, Mipmaps = 1, Format = format },
            Depth = default,
        };
    }

    private static void ApplyFilter(Entry entry, RenderTexture texture)
    {
        if (entry.Smooth == texture.Smooth)
            return;
        RaylibTextureCache.ApplyFilter(entry.Gpu.Texture, texture.Smooth);
        entry.Smooth = texture.Smooth;
    }

    private sealed class Entry(WeakReference<RenderTexture> owner, Raylib_cs.RenderTexture2D gpu)
    {
        public WeakReference<RenderTexture> Owner { get; } = owner;
        public Raylib_cs.RenderTexture2D Gpu { get; } = gpu;
        public bool Smooth { get; set; }
    }
}
