namespace Quorvale.Tests.Support;

/// <summary>Edits of a hand-made province map that bypass the game's rules, for fixtures that lay out a map cell by cell.</summary>
public static class MapCells
{
    public static Province At(TilemapBehaviour tilemap, int x, int y) =>
        tilemap.GetProvince(new Vector2Int(x, y)) ?? throw new InvalidOperationException($"No province at ({x}, {y}).");

    /// <summary>A new province of the owner on the cell; a port is also one of the owner's ports.</summary>
    public static Province Add(TilemapBehaviour tilemap, int x, int y, Country owner,
        ProvinceBuilding building = ProvinceBuilding.None, DecorType type = DecorType.Plain)
    {
        var cell = new Vector2Int(x, y);
        var province = new Province(new ProvinceData(owner, type, building, cell), owner);
        tilemap.Provinces.SetTile(cell, province);
        owner.provinces.Add(province);
        if (building == ProvinceBuilding.Port)
            owner.ports.Add(province);
        return province;
    }

    /// <summary>Makes the cell sea.</summary>
    public static void Flood(TilemapBehaviour tilemap, int x, int y)
    {
        Province province = At(tilemap, x, y);
        province.Country.provinces.Remove(province);
        tilemap.Provinces.SetTile(new Vector2Int(x, y), null);
    }

    /// <summary>Gives the province to another owner without any of the occupation rules.</summary>
    public static void Transfer(Province province, Country owner)
    {
        province.Country.provinces.Remove(province);
        province.Country = owner;
        owner.provinces.Add(province);
    }
}
