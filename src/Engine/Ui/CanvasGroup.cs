using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Settings for a whole subtree: its opacity, whether its controls respond, and whether its elements catch
/// the pointer (when not, presses go to whatever lies below).</summary>
public sealed class CanvasGroup : Component
{
    [SerializeField] private float _alpha = 1f;
    [SerializeField] private bool _interactable = true;
    [SerializeField] private bool _blocksRaycasts = true;

    public float Alpha { get => _alpha; set => SetLayoutInput(ref _alpha, Math.Clamp(value, 0f, 1f)); }

    public bool Interactable { get => _interactable; set => _interactable = value; }

    public bool BlocksRaycasts { get => _blocksRaycasts; set => _blocksRaycasts = value; }

    /// <summary>False when an enabled group on the object or an ancestor turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject obj)
    {
        for (var current = obj; current is not null; current = current.Parent)
        {
            var components = current.ComponentItems;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Interactable: false } group && group.IsActiveAndEnabled)
                    return false;
        }
        return true;
    }

    /// <summary>The product of the alphas of the enabled groups on one object (1 without any).</summary>
    internal static float AlphaOf(GameObject obj, out bool blocksRaycasts)
    {
        float alpha = 1f;
        blocksRaycasts = true;
        var groups = UiComponentIndex.Of(obj).Groups;
        for (int i = 0; i < groups.Length; i++)
        {
            var group = groups[i];
            if (group.IsActiveAndEnabled)
            {
                alpha *= group._alpha;
                blocksRaycasts &= group._blocksRaycasts;
            }
        }
        return alpha;
    }
}
