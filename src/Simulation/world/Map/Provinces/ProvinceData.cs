using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// The saved record of one province: owner ID, terrain, building and cell. The live province and the map's record
/// list share this object, so an owner change reaches the saved game.
/// </summary>
[Serializable]
public class ProvinceData
{
    [SerializeField] private string countryID;
    [SerializeField] private DecorType type;
    [SerializeField] private ProvinceBuilding building;
    [SerializeField] private Vector2Int coordinate;

    public ProvinceData(Country country, DecorType type, ProvinceBuilding building, Vector2Int coordinate)
    {
        countryID = country.ID;
        this.type = type;
        this.building = building;
        this.coordinate = coordinate;
    }

    // For reading saved records.
    private ProvinceData() => countryID = string.Empty;

    private ProvinceData(ProvinceData province) => SetTo(province);

    public string CountryID
    {
        get => countryID;
        set => countryID = value;
    }

    public DecorType Type => type;

    public ProvinceBuilding Building => building;

    public Vector2Int Coordinate => coordinate;

    public float Patency => Constants.provincePatency;

    public float Defense => Constants.provinceDeffenseBonus[type] + (building == ProvinceBuilding.Bunker ? Constants.bunkerDeffenseBonus : 0f);

    public void ChangeType(DecorType type) => this.type = type;

    /// <summary>A record of the province as it stands, apart from the live one (every field is a value).</summary>
    /// <remarks>Field by field rather than a memberwise clone, several times faster over a whole map.</remarks>
    public ProvinceData Snapshot() => new(this);

    /// <summary>
    /// Makes a snapshot taken earlier, that nothing reads any more, a snapshot of <paramref name="province"/> as it
    /// stands now. Never for a live province's record.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(countryID))]
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void SetTo(ProvinceData province)
    {
        countryID = province.countryID;
        type = province.type;
        building = province.building;
        coordinate = province.coordinate;
    }
}
