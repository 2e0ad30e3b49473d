using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Reads the combined layout sizes of an object from its layout elements.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(GameObject obj, Axis axis) => Get(obj, axis, Property.Min);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(GameObject obj, Axis axis) => MathF.Max(Get(obj, axis, Property.Min), Get(obj, axis, Property.Preferred));

    public static float GetFlexibleSize(GameObject obj, Axis axis) => Get(obj, axis, Property.Flexible);

    /// <summary>Whether layout groups leave the object out.</summary>
    public static bool IsIgnored(GameObject obj)
    {
        var elements = UiComponentIndex.Of(obj).LayoutElements;
        for (int i = 0; i < elements.Length; i++)
            if (elements[i] is LayoutElement { IgnoreLayout: true } element && element.IsActiveAndEnabled)
                return true;
        return false;
    }

    private enum Property
    {
        Min,
        Preferred,
        Flexible,
    }

    private static float Get(GameObject obj, Axis axis, Property property)
    {
        float result = 0f;
        int bestPriority = int.MinValue;
        var elements = UiComponentIndex.Of(obj).LayoutElements;
        for (int i = 0; i < elements.Length; i++)
        {
            if (!elements[i].IsActiveAndEnabled)
                continue;
            var element = (ILayoutElement)elements[i];
            float value = property switch
            {
                Property.Min => element.MinSize(axis),
                Property.Preferred => element.PreferredSize(axis),
                _ => element.FlexibleSize(axis),
            };
            if (value < 0f)
                continue;
            int priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                bestPriority = priority;
                result = value;
            }
            else if (priority == bestPriority && value > result)
            {
                result = value;
            }
        }
        return result;
    }
}
