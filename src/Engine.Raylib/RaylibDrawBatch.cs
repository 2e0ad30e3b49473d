using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// raylib's vertex batch with several vertex buffers taken in turns instead of its default single one. Every flush of
/// the batch (a change of blending, clip or camera) writes the next buffer; with one buffer that write lands in a
/// buffer the software renderer still has to draw from, so it first finishes everything drawn so far, and the frame is
/// drawn piece by piece instead of on all the renderer's threads at once. Many small buffers suit a frame of many
/// flushes of a few shapes each; a flush of more quads than a buffer holds takes several.
/// </summary>
internal sealed unsafe class RaylibDrawBatch : IDisposable
{
    private const int Buffers = 8;
    private const int QuadsPerBuffer = 1024;

    private Raylib_cs.RenderBatch* _batch;

    public RaylibDrawBatch()
    {
        _batch = (Raylib_cs.RenderBatch*)NativeMemory.Alloc((nuint)sizeof(Raylib_cs.RenderBatch));
        *_batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
        Rlgl.SetRenderBatchActive(_batch);
    }

    public void Dispose()
    {
        if (_batch is null)
            return;
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*_batch);
        NativeMemory.Free(_batch);
        _batch = null;
    }
}
