using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Map.Lines;

public sealed partial class LineDrawer
{
    /// <summary>One division's line: its object, the arrow head under it and the growth running on it.</summary>
    public sealed class LineData(GameObject lineObject, Transform arrowHead)
    {
        public GameObject LineObject { get; } = lineObject;

        public Transform ArrowHead { get; } = arrowHead;

        public LineRenderer LineRenderer => LineObject.GetComponent<LineRenderer>()!;

        /// <summary>The growth routine drawing this line, while it runs.</summary>
        public Routine? Growth { get; set; }
    }
}
