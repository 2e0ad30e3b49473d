using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

public static class UiHierarchy
{
    /// <summary>The tag of children that lists rebuilt on refresh keep (headers, fixed rows).</summary>
    public const string KeepTag = "Unbreaking";

    /// <summary>Destroys every child of <paramref name="parent"/> except those tagged <paramref name="keepTag"/>
    /// (destruction completes at the end of the frame; the destroyed children are skipped at once).</summary>
    public static void ClearChildren(GameObject parent, string keepTag = KeepTag)
    {
        var children = parent.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.IsDestroyed && !child.CompareTag(keepTag))
                child.Destroy();
        }
    }
}
