namespace Quorvale.Engine.Core;

public enum SceneState
{
    /// <summary>Objects are being created; none has woken.</summary>
    Building,
    /// <summary>Active: objects wake, update and draw.</summary>
    Live,
    /// <summary>Ended: its objects are destroyed.</summary>
    Unloaded,
}
