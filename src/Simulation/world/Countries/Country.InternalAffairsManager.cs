using Assets.Scripts.Countries;
using Quorvale.Core;

namespace Quorvale;

public partial class Country
{
    /// <summary>
    /// The country's political settings: tax rate, stability and war support (0..1000), interventionism,
    /// authoritarianism and the national conscription rate, which moves people in the cities when it changes.
    /// </summary>
    public class InternalAffairsManager
    {
        private const string RateOutOfRangeMessage = "newPercent must be in the range from 0 to 1";

        // The upper bound of stability and war support.
        private const int MaxLevel = 1000;

        private readonly ReactiveProperty<decimal> _conscriptionRate;

        public InternalAffairsManager(Country country, CountryData data)
        {
            Country = country;
            TaxRate = new ClampdedReactiveProperty<float>(data.taxRate, value => value);
            // The float of the record becomes a decimal of at most 7 significant digits.
            _conscriptionRate = new ReactiveProperty<decimal>((decimal)data.conscriptionRate);
            Stability = new ClampdedReactiveProperty<int>(data.stabillity, ClampToThousand);
            WarSupport = new ClampdedReactiveProperty<int>(data.warSupport, ClampToThousand);
            Interventionism = new ClampdedReactiveProperty<float>(data.interventionism, value => value);
            Authoritarianism = new ClampdedReactiveProperty<float>(data.authoritarianism, value => value);
        }

        public Country Country { get; }

        public ClampdedReactiveProperty<float> TaxRate { get; }

        public IReadonlyReactiveProperty<decimal> ConscriptionRate => _conscriptionRate;

        public ClampdedReactiveProperty<int> Stability { get; }

        public ClampdedReactiveProperty<int> WarSupport { get; }

        public ClampdedReactiveProperty<float> Interventionism { get; }

        public ClampdedReactiveProperty<float> Authoritarianism { get; }

        /// <summary>
        /// Sets the national rate; every national city either moves its people by the change or, when it cannot,
        /// keeps a local rate. A city whose local rate reaches the new national rate loses it.
        /// </summary>
        public void ConscriptionRateChange(decimal newPercent, out CityRateChanges changes)
        {
            if (newPercent < 0m || newPercent > 1m)
                throw new ArgumentException(RateOutOfRangeMessage);
            decimal previous = _conscriptionRate.Value;
            decimal delta = newPercent - previous;
            _conscriptionRate.Value = newPercent;
            changes = new CityRateChanges();
            if (delta == 0m)
                return;
            foreach (City city in Country.Cities)
            {
                if (city.InternalAffairs.OccupyStatus.Value == OccupyStatus.National)
                    FollowRate(city, newPercent, previous, delta, changes);
            }
        }

        private static void FollowRate(City city, decimal newPercent, decimal previous, decimal delta, CityRateChanges changes)
        {
            if (city.Conscription.LocalRate.HasValue)
            {
                (city.Conscription.TryChangeRate(newPercent) ? changes.Deactivated : changes.Active).Add(city);
                return;
            }
            ulong soldiers = (ulong)(System.Math.Abs(delta) * city.Demography.Population.Value);
            bool followed = delta > 0m
                ? city.Demography.TryMobilizeSoldiers(soldiers)
                : city.Demography.TryDemobilizeSoldiers(soldiers);
            if (followed)
                return;
            city.Conscription.ActivateLocalRate(previous);
            changes.Activated.Add(city);
        }

        private static int ClampToThousand(int value) => System.Math.Clamp(value, 0, MaxLevel);
    }
}
