using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Clips the element's children to its rectangle, both when drawn and when the pointer is tested.</summary>
public sealed class RectMask : Component
{
    internal static bool IsOn(GameObject obj)
    {
        var masks = UiComponentIndex.Of(obj).Masks;
        for (int i = 0; i < masks.Length; i++)
            if (masks[i].IsActiveAndEnabled)
                return true;
        return false;
    }
}
