namespace Quorvale;

/// <summary>Creates cities from their records and deletes them.</summary>
public abstract class CityFactory
{
    public abstract City Create(CityData data);

    public abstract void Delete(City city);
}
