/*
 * Gives a scene its main camera: a new object carrying the main-camera tag and a camera component
 * with the caller's background colour.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Setup.Scenes;

/// <summary>Objects every scene of the game starts with.</summary>
internal static class SceneObjects
{
    public static Camera AddMainCamera(Scene scene, Color background)
    {
        var obj = scene.CreateObject("Main Camera");
        obj.Tag = Camera.MainCameraTag;
        return obj.AddComponent<Camera>(camera => camera.Background = background);
    }
}
