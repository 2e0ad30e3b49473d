namespace Quorvale;

public partial class City
{
    /// <summary>The owning country, named by ID and found in the registry on first use.</summary>
    public class CityOwner
    {
        private readonly CountrySystem _countries;
        private string _countryID;
        private Country? _country;

        public CityOwner(string countryID, CountrySystem countries)
        {
            _countryID = countryID;
            _countries = countries;
        }

        public event OnValueChange<Country>? CountryChanged;

        public string CountryID => _countryID;

        /// <summary>Writing stores the new owner and its ID and announces it; only occupation writes it.</summary>
        public Country Country
        {
            get => _country ??= _countries.Countries[_countryID];
            set
            {
                _country = value;
                _countryID = value.ID;
                CountryChanged?.Invoke(value);
            }
        }
    }
}
