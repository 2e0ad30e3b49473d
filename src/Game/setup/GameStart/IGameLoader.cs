using Quorvale;

namespace Assets.Scripts.Loaders;

/// <summary>Builds the world of a new game from a scenario, or of a saved game from its record.</summary>
public interface IGameLoader
{
    void LoadNew(Scenario scenario);

    /// <summary>Builds the saved world and returns the scenario it was assembled as, for the second phase.</summary>
    Scenario LoadSaved(GameData gameData);
}
