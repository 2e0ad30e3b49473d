namespace Quorvale.Engine.Rendering.Retained;

/// <summary>Where a tape's recording stands: its length, and the clips, world view and render textures open.</summary>
internal readonly record struct TapePosition(int Commands, int Points, int ClipDepth, bool InWorld, int TextureDepth);
