using Assets.Scripts.Tiles;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>
/// A land tile of the province layer: its saved record, its owner, the city built on it, the divisions standing on
/// it and the ground battle defended there. It is drawn in its own colour, which the layer's per-cell colours
/// never replace.
/// </summary>
public class Province : TileBase, IPlatform
{
    /// <summary>The tile's picture.</summary>
    public Texture? sprite;

    /// <summary>The tile's colour: the owner's, set when the province is made and at each occupation.</summary>
    public RgbaColor color;

    private City? city;
    private Country _country = null!;

    /// <summary>A province of <paramref name="country"/>, in its colour.</summary>
    public Province(ProvinceData data, Country country)
    {
        Data = data;
        Country = country;
        color = country.Color;
    }

    public ProvinceData Data { get; set; }

    public ProvinceDivisionContainer DivisionContainer { get; set; } = new();

    /// <summary>The ground battle whose defenders stand here, or none.</summary>
    public IGroundBattle? DefendingGB { get; set; }

    public City? City => city;

    /// <summary>The owner; setting it also writes the owner's ID into the saved record. The countries' province
    /// lists are left to occupation.</summary>
    public Country Country
    {
        get => _country;
        set
        {
            _country = value;
            Data.CountryID = value.ID;
        }
    }

    public Vector2Int Coordinate => Data.Coordinate;

    public void AttachCity(City city) => this.city = city;

    public override void GetTileData(Cell cell, HexTilemap tilemap, ref TileData data)
    {
        base.GetTileData(cell, tilemap, ref data);
        data.Sprite = sprite;
        data.Color = color.ToColor();
        data.Flags |= TileFlags.LockColor;
    }

    public override string ToString() => $"Province {Coordinate} of {_country}";
}
