namespace Quorvale;

/// <summary>Draws a city's icon, chosen by its current size class, on the decor layer at the city's cell.</summary>
public interface ICityDecorGenerator
{
    void GenerateDecor(City city);
}
