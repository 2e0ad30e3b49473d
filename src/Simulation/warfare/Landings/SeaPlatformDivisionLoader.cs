using Assets.Scripts.Loaders;
using Assets.Scripts.Tilemap;
using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Before saved divisions are rebuilt, gives every saved division that stands on a sea cell a sea platform there
/// (of its owner), unless the cell has one already: platforms are not saved, and divisions can be saved on one
/// outside any ground battle (landed in front of a coast, or sent back from an attack).
/// </summary>
public class SeaPlatformDivisionLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private SeaPlatformSystem _seaPlatformSystem = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private CountrySystem _countries = null!;

    public SeaPlatformDivisionLoader()
    {
    }

    public SeaPlatformDivisionLoader(SeaPlatformSystem seaPlatformSystem, TilemapBehaviour tilemap, CountrySystem countries)
    {
        _seaPlatformSystem = seaPlatformSystem;
        _tilemap = tilemap;
        _countries = countries;
    }

    public void Load(Scenario scenario)
    {
        foreach (CountryData country in scenario.countries)
        {
            foreach (DivisionData division in country.divisions)
            {
                Vector2Int cell = division.currentPosition;
                if (_tilemap.GetProvince(cell) is null && _seaPlatformSystem.Get(cell) is null)
                    _seaPlatformSystem.Set(cell, _countries.Countries[division.ownerID]);
            }
        }
    }
}
