using System.Numerics;

namespace Quorvale;

/// <summary>Makes and removes the map marker of each city: one marker per city, made at a world position.</summary>
public interface ICityVisualizerFactory
{
    void Instantiate(City city, Vector3 position);

    void Destroy(City city);
}
