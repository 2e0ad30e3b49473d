namespace Quorvale.Inputs;

/// <summary>
/// Marks an interface element that stands on the map itself (a city label, a ground-battle marker): a drag that
/// begins on such an element, or on one of its children, still pans the camera, while a drag that begins on a window
/// or panel does not.
/// </summary>
public interface IMapOverlayElement
{
}
