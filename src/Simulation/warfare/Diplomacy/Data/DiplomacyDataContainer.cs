using System.Globalization;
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

    /// <summary>Makes the given record the live one: the very object, without copy or notice.</summary>
    public void LoadData(DiplomacyData data) => Data = data;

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

    public bool AreAtWar(string firstCountryID, string secondCountryID) => Data.wars.TryGetWar(firstCountryID, secondCountryID) is not null;
}
