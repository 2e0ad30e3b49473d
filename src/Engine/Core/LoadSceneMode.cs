namespace Quorvale.Engine.Core;

public enum LoadSceneMode
{
    /// <summary>The loaded scene replaces every other scene (the persistent scene stays).</summary>
    Single,
    /// <summary>The loaded scene joins the scenes already loaded.</summary>
    Additive,
}
