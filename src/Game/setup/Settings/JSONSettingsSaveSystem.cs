using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;
using Quorvale.UI.Settings;

namespace Quorvale.Core;

/// <summary>The settings as one JSON object per file, keys in the record's field order, enumerations as integers.</summary>
public sealed class JSONSettingsSaveSystem : SettingsSaveSystem
{
    public JSONSettingsSaveSystem(string directoryPath)
        : base(directoryPath)
    {
    }

    /// <summary>Reads and parses the whole file; an unreadable or malformed file raises its error to the caller.</summary>
    public override SettingsData Load(string fileName) => SavedJson.Deserialize<SettingsData>(File.ReadAllText(PathOf(fileName)));

    /// <summary>Replaces the file's whole content with the record, creating the folder first when needed.</summary>
    public override void Save(SettingsData data, string fileName)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path = PathOf(fileName);
        PrepareFolderForWrite();
        AtomicFile.WriteAllText(path, SavedJson.Serialize(data));
    }
}
