namespace Quorvale;

public partial class City
{
    /// <summary>
    /// The city's optional local conscription rate, which stands in for the owner's national rate. A city gets one
    /// only when it cannot follow a change of the national rate; it disappears once it equals the national rate.
    /// </summary>
    public class CityConscription
    {
        public CityConscription(City city, float savedRate)
        {
            City = city;
            // The float of the record becomes a decimal of at most 7 significant digits.
            LocalRate = savedRate == CityData.NoLocalRate ? null : (decimal)savedRate;
        }

        public event OnValueChange<decimal>? LocalRateChanged;

        public event Handle? LocalRateActivated;

        public event Handle? LocalRateDeactivated;

        public City City { get; }

        public decimal? LocalRate { get; private set; }

        /// <summary>The local rate when there is one, else the owner's national rate.</summary>
        public decimal AppliedRate => LocalRate ?? NationalRate;

        private decimal NationalRate => City.Owner.Country.InternalAffairs.ConscriptionRate.Value;

        public void ActivateLocalRate(decimal percent)
        {
            if (LocalRate.HasValue)
                throw new InvalidOperationException("LocalRate is already activated!");
            LocalRate = percent;
            LocalRateActivated?.Invoke();
        }

        public void DeactivateLocalRate()
        {
            if (!LocalRate.HasValue)
                throw new InvalidOperationException("LocalRate is already deactivated!");
            LocalRate = null;
            LocalRateDeactivated?.Invoke();
        }

        public bool TryChangeRate(decimal newPercent)
        {
            decimal current = LocalRate ?? throw new InvalidOperationException("LocalRate is not activated");
            decimal delta = newPercent - current;
            if (delta == 0m)
            {
                if (newPercent == NationalRate)
                    DeactivateLocalRate();
                return true;
            }
            return delta > 0m ? TryIncreaseLocalRate(newPercent, delta) : TryDecreaseLocalRate(newPercent, delta);
        }

        public bool TryIncreaseLocalRate(decimal newPercent, decimal delta)
        {
            ulong soldiers = (ulong)(delta * City.Demography.Population.Value);
            if (!City.Demography.TryMobilizeSoldiers(soldiers))
                return false;
            ApplyRate(newPercent);
            return true;
        }

        public bool TryDecreaseLocalRate(decimal newPercent, decimal delta)
        {
            ulong soldiers = (ulong)(-delta * City.Demography.Population.Value);
            if (!City.Demography.TryDemobilizeSoldiers(soldiers))
                return false;
            ApplyRate(newPercent);
            return true;
        }

        private void ApplyRate(decimal newPercent)
        {
            if (newPercent == NationalRate)
            {
                DeactivateLocalRate();
                return;
            }
            LocalRate = newPercent;
            LocalRateChanged?.Invoke(newPercent);
        }
    }
}
