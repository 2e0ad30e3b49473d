using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Clips the element's children to its rectangle, both when drawn and when the pointer is tested.</summary>
public sealed class RectMask : Component
{
    internal static bool IsOn(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectMask mask && mask.IsActiveAndEnabled)
                return true;
        return false;
    }
}
