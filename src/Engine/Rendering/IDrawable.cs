namespace Quorvale.Engine.Rendering;

/// <summary>A component that draws itself every frame while enabled, in ascending <see cref="DrawOrder"/>.</summary>
public interface IDrawable
{
    int DrawOrder { get; }

    void Draw(IRenderer renderer);
}
