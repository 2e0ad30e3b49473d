using Quorvale.Engine.Core;

namespace Quorvale.Mods;

/// <summary>The scene's place for the handling of resource packs; it does nothing yet.</summary>
public sealed class ModBufferHandler : Component
{
}
