using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.UI.Settings;

namespace Quorvale.Core;

/// <summary>
/// The store of the settings in its folder. The folder is made at the first write, not before. File names are
/// plain names inside the folder; any other name is refused before a file is touched.
/// </summary>
public abstract class SettingsSaveSystem : ISaveSystem<SettingsData>
{
    public const string DefaultFileName = "Default.qvl";
    private const string FilePattern = "*.qvl";

    protected SettingsSaveSystem(string directoryPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(directoryPath);
        DirectoryPath = Path.GetFullPath(directoryPath);
    }

    public string DirectoryPath { get; }

    public bool IsDefaultFileExist => Directory.Exists(DirectoryPath) && File.Exists(PathOf(DefaultFileName));

    public bool IsDefaultOrCustomExist =>
        Directory.Exists(DirectoryPath) && Directory.EnumerateFiles(DirectoryPath, FilePattern).Any();

    public SettingsData LoadDefault() => Load(DefaultFileName);

    public void SaveDefault(SettingsData data) => Save(data, DefaultFileName);

    public abstract SettingsData Load(string fileName);

    public abstract void Save(SettingsData data, string fileName);

    public virtual void Delete(string fileName)
    {
        string path = PathOf(fileName);
        if (File.Exists(path))
            File.Delete(path);
        else
            Log.Warning("The file at path " + path + " does not exist");
    }

    /// <summary>The full path of a file of the store; throws <see cref="ArgumentException"/> for a name that is not plain.</summary>
    protected string PathOf(string fileName)
    {
        FileNames.EnsurePlainFileName(fileName);
        return Path.Combine(DirectoryPath, fileName);
    }
}
