/*
 * Satisfies ICityVisualizerFactory with methods that do nothing, so callers need no special case
 * when cities have no markers.
 */
using System.Numerics;

namespace Quorvale;

/// <summary>A map without city markers.</summary>
public sealed class NoCityVisualizers : ICityVisualizerFactory
{
    public static readonly NoCityVisualizers Instance = new();

    public void Instantiate(City city, Vector3 position)
    {
    }

    public void Destroy(City city)
    {
    }
}
