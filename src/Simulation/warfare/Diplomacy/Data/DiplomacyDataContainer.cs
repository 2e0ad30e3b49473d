using System.Globalization;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The game scene's single holder of the live <see cref="DiplomacyData"/>. World tension is set only through
/// <see cref="WorldTension"/>, which clamps it and announces real changes. It answers the map's
/// question of who is at war with whom, and the population rules' questions of tension and war.
/// </summary>
public sealed class DiplomacyDataContainer : Component, IInitializable, IDisposable, IWarRelations, IDiplomacyState
{
    [Inject] private CountrySystem _countries = null!;

    public static DiplomacyDataContainer? Instance { get; private set; }

    public DiplomacyData Data { get; set; } = new();

    public event Handle? WorldTensionChanged;

    public float WorldTension
    {
        get => Data.WorldTension;
        set
        {
            float clamped = System.Math.Clamp(value, 0f, 1f);
            if (clamped == Data.WorldTension)
                return;
            Data.WorldTension = clamped;
            Log.Info(clamped.ToString("P1", CultureInfo.InvariantCulture));
            WorldTensionChanged?.Invoke();
        }
    }

    public void Construct(CountrySystem countries) => _countries = countries;

    /// <summary>
    /// Makes the given record the live one: the very object, without copy or notice. Its records, the wars'
    /// battles included, are handed the country registry they look their stored IDs up in.
    /// </summary>
    public void LoadData(DiplomacyData data)
    {
        HandCountries(data);
        Data = data;
    }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>True when a war of the live data stands between the two countries, in either direction.</summary>
    public bool IsWar(Country country)
    {
        foreach (War war in Data.wars)
            if (war.IsMember(country.ID))
                return true;
        return false;
    }

    private void HandCountries(DiplomacyData data)
    {
        foreach (Alliance alliance in data.alliances)
            alliance.UseCountries(_countries);
        foreach (War war in data.wars)
        {
            war.UseCountries(_countries);
            foreach (GroundBattle battle in war.groundBattles)
                battle.UseCountries(_countries);
            SeaBattle? seaBattle = war.seaBattle;
            seaBattle?.UseCountries(_countries);
        }
        foreach (NonAggressionPact pact in data.nonAggressionPacts)
            pact.UseCountries(_countries);
        foreach (Guarantee guarantee in data.guarantees)
            guarantee.UseCountries(_countries);
        foreach (WarReady warReady in data.warReadies)
            warReady.UseCountries(_countries);
    }

    public bool AreAtWar(string firstCountryID, string secondCountryID) => Data.wars.TryGetWar(firstCountryID, secondCountryID) is not null;
}
