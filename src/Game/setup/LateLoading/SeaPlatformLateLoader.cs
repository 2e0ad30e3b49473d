using Assets.Scripts.Tilemap;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.Loaders;

/// <summary>
/// Gives every saved ground battle a sea platform of its attacker on each sea cell it attacks from, so that the
/// landing divisions waiting there can be placed. A cell holds one platform: when two battles attack from the same
/// sea cell the first one's platform serves both, instead of failing the start of the game.
/// </summary>
public sealed class SeaPlatformLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private SeaPlatformSystem _seaPlatformSystem = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private CountrySystem _countries = null!;

    public void Load(Scenario data)
    {
        foreach (var war in data.diplomacyData.wars)
        {
            foreach (var battle in war.groundBattles)
            {
                foreach (var cell in battle.attackingSides)
                {
                    if (_tilemap.GetProvince(cell) is not null)
                        continue;
                    var attacker = _countries.Countries[battle.attackingID];
                    if (_seaPlatformSystem.Get(cell) is { } existing)
                    {
                        if (!Country.Compare(existing.Country, attacker))
                            Log.Warning($"The sea cell {cell} is attacked from by {existing.Country} and {attacker}; its one platform stays {existing.Country}'s.");
                        continue;
                    }
                    _seaPlatformSystem.Set(cell, attacker);
                }
            }
        }
    }
}
