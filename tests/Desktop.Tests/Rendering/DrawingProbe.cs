using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>A drawable that runs the test's drawing code.</summary>
public sealed class DrawingProbe : Component, IDrawable
{
    public int DrawOrder { get; set; }

    public Action<IRenderer> Drawing { get; set; } = _ => { };

    public void Draw(IRenderer renderer) => Drawing(renderer);
}
