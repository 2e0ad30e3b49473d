using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// What a generated map is drawn with: the sprite of every province tile (none fills the hexagon in the owner's
/// colour), the decor tile of each terrain, and the marker templates of a bunker and a port.
/// </summary>
public sealed record ProvinceTiles(Texture? TileSprite, SerializableDictionary<DecorType, Decor> Decors, GameObject Bunker, GameObject Port);
