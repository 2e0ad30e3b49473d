namespace Quorvale;

/// <summary>Creates countries from their records and deletes them.</summary>
public abstract class CountryFactory
{
    public abstract Country Create(CountryData data);

    public abstract void Delete(Country country);
}
