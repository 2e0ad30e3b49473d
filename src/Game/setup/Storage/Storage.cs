using Quorvale.Core;
using Quorvale.Engine.Platform;

/// <summary>
/// The game's entry to its files: the data folder and the store of saved games in its "Saves" subfolder, which is
/// created with the store. One instance lives in the project context for the whole run.
/// </summary>
public sealed class Storage
{
    public const string SavesFolder = "Saves";
    public const string ModsFolder = "Mods";

    public Storage(DataFolder data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Internal = data.Root;
        GameSaveSystem = new JSONGameSaveSystem(data.GetSubfolder(SavesFolder, create: false));
        ModPath = data.GetSubfolder(ModsFolder, create: false);
    }

    /// <summary>The absolute path of the data folder.</summary>
    public string Internal { get; }

    public GameSaveSystem GameSaveSystem { get; }

    /// <summary>The folder set aside for modifications; nothing creates or reads it yet.</summary>
    public string ModPath { get; }
}
