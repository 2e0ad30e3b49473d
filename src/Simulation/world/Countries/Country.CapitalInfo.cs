namespace Quorvale;

public partial class Country
{
    /// <summary>
    /// The capital city's ID and, while the capital is in enemy hands, the temporary capital that stands in for it.
    /// </summary>
    public class CapitalInfo
    {
        public CapitalInfo(Country country, string id, string? tempCapitalID)
        {
            Country = country;
            ID = id;
            TempCapitalID = tempCapitalID;
        }

        public delegate void CapitalChangedHandler(Country country, City city);

        public event CapitalChangedHandler? CapitalChanged;

        public Country Country { get; }

        public string ID { get; }

        /// <summary>The temporary capital's city ID; none or empty when the capital is free.</summary>
        public string? TempCapitalID { get; private set; }

        public bool IsCapitalFree => string.IsNullOrEmpty(TempCapitalID);

        /// <summary>The registered city of the temporary capital if there is one, else of the capital.</summary>
        public City Current => Country.CityRegistry.Cities[IsCapitalFree ? ID : TempCapitalID!];

        public void SetTempCapital(City city)
        {
            EnsureOwned(city.ID, city);
            Current.ChangeType(CityType.Large);
            TempCapitalID = city.ID;
            city.ChangeType(CityType.Capital);
            CapitalChanged?.Invoke(Country, city);
        }

        public void RegainCapital()
        {
            City capital = Country.CityRegistry.Cities[ID];
            EnsureOwned(ID, capital);
            Current.ChangeType(CityType.Large);
            TempCapitalID = null;
            capital.ChangeType(CityType.Capital);
            CapitalChanged?.Invoke(Country, capital);
        }

        private void EnsureOwned(string cityID, City city)
        {
            if (!Equals(city.Owner.Country, Country))
                throw new ArgumentException(Country.ID + " does not own " + cityID);
        }
    }
}
