using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>A recording component that also draws: writes "label.Draw" when the frame is drawn.</summary>
public sealed class DrawnComponent : RecordingComponent, IDrawable
{
    public int DrawOrder => 0;

    public void Draw(IRenderer renderer) => Record("Draw");
}
