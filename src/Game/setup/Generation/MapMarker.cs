using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>A small picture that stands on the map at its object's position (a bunker or a port of a province).</summary>
public sealed class MapMarker : Component, IReplayableDrawable
{
    public Texture? Sprite { get; set; }

    /// <summary>The side of the picture in world units.</summary>
    public float Size { get; set; } = 0.45f;

    public int DrawOrder { get; set; } = 20;

    public void Draw(IRenderer renderer)
    {
        if (Sprite is null || Engine is not { } engine || Camera.Main(engine) is not { } camera)
            return;
        var position = Transform.Position;
        var destination = new RectF(position.X - Size / 2f, position.Y - Size / 2f, Size, Size);
        renderer.BeginWorld(camera.View(renderer.ScreenSize));
        renderer.DrawTexture(Sprite, Sprite.Bounds, destination, Color.White);
        renderer.EndWorld();
    }
}
