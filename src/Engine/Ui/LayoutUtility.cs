/*
 * Settles which of an object's layout components decides its size on an axis. Components that are
 * not active and enabled are passed over, and the rest offer their values to a Choice, which keeps
 * the winner. Minimum, preferred and flexible sizes are chosen independently, so one component may
 * supply the minimum and another the preferred size. GetSizes makes all three choices in one walk,
 * which LayoutGroup uses for its children, while Get makes a single one.
 */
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
        // A disabled LayoutElement does not exclude its object, and one enabled element with
        // IgnoreLayout set is enough.
        for (int i = 0; i < elements.Length; i++)
            if (elements[i] is LayoutElement { IgnoreLayout: true } element && element.IsActiveAndEnabled)
                return true;
        return false;
    }

    /// <summary>The minimum, preferred (never below the minimum) and flexible sizes at once, each chosen as
    /// <see cref="GetMinSize"/>, <see cref="GetPreferredSize"/> and <see cref="GetFlexibleSize"/> choose it.</summary>
    public static void GetSizes(GameObject obj, Axis axis, out float min, out float preferred, out float flexible)
    {
        var index = UiComponentIndex.Of(obj);
        // The two arrays are read by the same index: one tells whether the component is enabled,
        // the other gives its sizes.
        var components = index.LayoutElements;
        var elements = index.LayoutElementsAsElements;
        var minChoice = new Choice();
        var preferredChoice = new Choice();
        var flexibleChoice = new Choice();
        for (int i = 0; i < elements.Length; i++)
        {
            if (!components[i].IsActiveAndEnabled)
                continue;
            var element = elements[i];
            int priority = element.LayoutPriority;
            minChoice.Offer(element.MinSize(axis), priority);
            preferredChoice.Offer(element.PreferredSize(axis), priority);
            flexibleChoice.Offer(element.FlexibleSize(axis), priority);
        }
        // Stays 0 when no enabled component offers a value of zero or more.
        min = minChoice.Result;
        // The two may come from different components, so a minimum of 100 from one lifts a
        // preferred 60 from another to 100.
        preferred = MathF.Max(min, preferredChoice.Result);
        flexible = flexibleChoice.Result;
    }

    /// <summary>The value of the highest priority, the largest among equals; negative values take no part.</summary>
    private struct Choice()
    {
        /// <summary>
        /// Starts at the lowest priority so that the first valid offer is taken, even one of 0 or
        /// of negative priority. The initializer runs for new Choice() but not for default, which
        /// would start at priority 0.
        /// </summary>
        private int _bestPriority = int.MinValue;

        public float Result { get; private set; }

        public void Offer(float value, int priority)
        {
            // Leaves before the priority is recorded, so an unset -1 does not shut out components
            // of lower priority.
            if (value < 0f)
                return;
            // A higher priority replaces the value even with a smaller one: 120 at priority 0
            // gives way to 80 at priority 1, in whichever order they come.
            if (priority > _bestPriority)
            {
                _bestPriority = priority;
                Result = value;
            }
            else if (priority == _bestPriority && value > Result)
            {
                Result = value;
            }
        }
    }

    private enum Property
    {
        Min,
        Preferred,
        Flexible,
    }

    private static float Get(GameObject obj, Axis axis, Property property)
    {
        var index = UiComponentIndex.Of(obj);
        var components = index.LayoutElements;
        var elements = index.LayoutElementsAsElements;
        var choice = new Choice();
        for (int i = 0; i < elements.Length; i++)
        {
            if (!components[i].IsActiveAndEnabled)
                continue;
            var element = elements[i];
            choice.Offer(property switch
            {
                Property.Min => element.MinSize(axis),
                Property.Preferred => element.PreferredSize(axis),
                _ => element.FlexibleSize(axis),
            }, element.LayoutPriority);
        }
        return choice.Result;
    }
}
