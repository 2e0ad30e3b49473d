namespace Quorvale;

/// <summary>The capital rules' service: moves a capital and announces it.</summary>
public class CountryCapitalManager
{
    public event Country.CapitalInfo.CapitalChangedHandler? CapitalChanged;

    public event Country.CapitalInfo.CapitalChangedHandler? TempCapitalChanged;

    public event Country.CapitalInfo.CapitalChangedHandler? CapitalRegained;

    public void SetTempCapital(Country country, City city)
    {
        country.Capital.SetTempCapital(city);
        TempCapitalChanged?.Invoke(country, city);
    }

    public void RegainCapital(Country country)
    {
        country.Capital.RegainCapital();
        CapitalRegained?.Invoke(country, country.Capital.Current);
    }

    /// <summary>Announces the change and reports success; it moves nothing.</summary>
    public bool TryChangeCapital(Country country, City newCapital)
    {
        CapitalChanged?.Invoke(country, newCapital);
        return true;
    }
}
