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

    /// <summary>The extension added to the name of the copy kept of a settings file that could not be read.</summary>
    public const string UnreadableCopyExtension = ".bad";
    private const string FilePattern = "*.qvl";

    private readonly StoreFolder _folder;

    protected SettingsSaveSystem(string directoryPath)
    {
        _folder = new StoreFolder(directoryPath);
        _folder.RemoveStaleTemporaryFiles();
    }

    public string DirectoryPath => _folder.Path;

    public bool IsDefaultFileExist => _folder.Exists && File.Exists(PathOf(DefaultFileName));

    public bool IsDefaultOrCustomExist =>
        _folder.Exists && Directory.EnumerateFiles(DirectoryPath, FilePattern).Any();

    public SettingsData LoadDefault() => Load(DefaultFileName);

    public void SaveDefault(SettingsData data) => Save(data, DefaultFileName);

    /// <summary>
    /// Copies the settings file to the same name with <see cref="UnreadableCopyExtension"/>, replacing an older copy,
    /// and returns the copy's path. The file itself is left as it is.
    /// </summary>
    public string CopyDefaultAside()
    {
        string copy = PathOf(DefaultFileName + UnreadableCopyExtension);
        File.Copy(PathOf(DefaultFileName), copy, overwrite: true);
        return copy;
    }

    public abstract SettingsData Load(string fileName);

    public abstract void Save(SettingsData data, string fileName);

    public virtual void Delete(string fileName) => _folder.Delete(fileName);

    /// <summary>The full path of a file of the store; throws <see cref="ArgumentException"/> for a name that is not plain.</summary>
    protected string PathOf(string fileName) => _folder.PathOf(fileName);

    /// <summary>Creates the folder when it is gone and removes the temporary files that interrupted writes left in it.</summary>
    protected void PrepareFolderForWrite()
    {
        _folder.Create();
        _folder.RemoveStaleTemporaryFiles();
    }
}
