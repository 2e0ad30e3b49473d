using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Loaders;

/// <summary>
/// Links every army of the live countries to its divisions (the army's record lists their UIDs; a UID the country
/// does not hold is a key-not-found failure), then shows the player's armies in the army panel.
/// </summary>
public sealed class ArmyLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private CountrySystem _countries = null!;
    [Inject] private IArmyPanel _armyGroup = null!;

    public void Load(Scenario data)
    {
        foreach (var country in _countries.Countries.Values)
        {
            foreach (var army in country.ArmyGroup)
            {
                foreach (ulong uid in army.GetDivisionIDs())
                    country.Divisions[uid].Army.AttachForArmy(army);
            }
        }
        var game = Global.Game ?? throw new InvalidOperationException("The armies are loaded for a running game.");
        if (!_countries.Countries.TryGetValue(game.PlayerCountryID, out var player))
            return;
        foreach (var army in player.ArmyGroup)
            _armyGroup.ShowArmy(army);
    }
}
