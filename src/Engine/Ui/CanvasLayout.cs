using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The layout pass of one canvas, axis by axis: the layout elements work out their sizes from the leaves up, then
/// the controllers set rectangles from the root down; widths first, so that wrapped texts know their width before
/// their heights are asked. Scroll views are then told, so they can keep their content in range.
/// </summary>
internal static class CanvasLayout
{
    public static void Run(Canvas canvas, IRenderer? textMeasure)
    {
        var root = canvas.GameObject;
        Calculate(root, Axis.Horizontal, textMeasure, isRoot: true);
        Apply(root, Axis.Horizontal, isRoot: true);
        Calculate(root, Axis.Vertical, textMeasure, isRoot: true);
        Apply(root, Axis.Vertical, isRoot: true);
        Finish(root, isRoot: true);
    }

    private static bool Skipped(GameObject obj, bool isRoot) =>
        obj.IsDestroyed || !obj.ActiveInHierarchy || (!isRoot && obj.GetComponent<Canvas>() is not null);

    private static void Calculate(GameObject obj, Axis axis, IRenderer? textMeasure, bool isRoot = false)
    {
        if (Skipped(obj, isRoot))
            return;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Calculate(children[i], axis, textMeasure);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                element.CalculateLayoutInput(axis, textMeasure);
            }
            catch (Exception exception)
            {
                Report(components[i], exception);
            }
        }
    }

    private static void Apply(GameObject obj, Axis axis, bool isRoot = false)
    {
        if (Skipped(obj, isRoot))
            return;
        var components = obj.Components;
        for (int pass = 0; pass < 2; pass++)
        {
            bool selfPass = pass == 0;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || controller.ControlsSelf != selfPass || !components[i].IsActiveAndEnabled)
                    continue;
                try
                {
                    controller.SetLayout(axis);
                }
                catch (Exception exception)
                {
                    Report(components[i], exception);
                }
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Apply(children[i], axis);
    }

    private static void Finish(GameObject obj, bool isRoot = false)
    {
        if (Skipped(obj, isRoot))
            return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutListener listener || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                listener.OnLayoutDone();
            }
            catch (Exception exception)
            {
                Report(components[i], exception);
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Finish(children[i]);
    }

    private static void Report(Component component, Exception exception) => Log.Exception(exception, $"Layout of {component}");
}
