using Quorvale.Core;

namespace Quorvale;

public partial class City
{
    /// <summary>The city under occupation: its owner by origin, resistance, status, claims and ideology support.</summary>
    public class InternalAffairsManager
    {
        private readonly ReactiveProperty<ProtoCountry> _originalOwner;
        private readonly Dictionary<IdeologyType, float> _ideologySupport;

        /// <summary>The affairs of the record; its people's country is looked up in <paramref name="prototypes"/>.</summary>
        public InternalAffairsManager(CityInternalAffairsData data, CountrySystem countries, ModDictionary<ProtoCountry> prototypes)
        {
            _originalOwner = new ReactiveProperty<ProtoCountry>(prototypes[data.originalOwner]);
            ResistancePercent = new ReactiveProperty<float>(data.resistancePercent);
            OccupyStatus = new ReactiveProperty<OccupyStatus>(data.occupyStatus);
            _ideologySupport = data.ideologySupport.ToDictionary();
            var claims = new List<Country>(data.claims.Count);
            foreach (string countryID in data.claims)
                claims.Add(countries.Countries[countryID]);
            Claims = new ReactiveList<Country>(claims);
        }

        public IReadonlyReactiveProperty<ProtoCountry> OriginalOwner => _originalOwner;

        /// <summary>Resistance to the present owner, as a fraction.</summary>
        public ReactiveProperty<float> ResistancePercent { get; }

        public ReactiveProperty<OccupyStatus> OccupyStatus { get; }

        public IReadOnlyDictionary<IdeologyType, float> IdeologySupport => _ideologySupport;

        /// <summary>The countries that claim the city.</summary>
        public ReactiveList<Country> Claims { get; }

        public void OriginalOwnerChange(ProtoCountry protoCountry) => _originalOwner.Value = protoCountry;
    }
}
