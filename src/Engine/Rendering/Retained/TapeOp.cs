/*
 * Selects which renderer call CommandTape replays and how it reads the command's packed fields.
 */
namespace Quorvale.Engine.Rendering.Retained;

internal enum TapeOp : byte
{
    Clear,
    FillRectangle,
    RectangleOutline,
    Line,
    Polygon,
    PolygonOutline,
    Circle,
    Texture,
    RenderTexture,
    Text,
    PushClip,
    PopClip,
    BeginWorld,
    EndWorld,
    /// <summary>
    /// Recording this clears IsSelfContained, so RetainedLayer plays the frame directly.
    /// </summary>
    BeginRenderTexture,
    EndRenderTexture,
}
