using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;

namespace MenuScripts.Main.Currency.Saving;

/// <summary>The stars file in its folder, which the constructor creates: one line of Base64, the record's JSON
/// enciphered with the secret. Errors of a damaged file reach the caller.</summary>
public sealed class CurrencySaveSystem
{
    /// <summary>The extension added to a stars file that could not be read when it is moved aside.</summary>
    public const string UnreadableExtension = ".bad";

    private readonly StoreFolder _folder;
    private readonly AesSecret _secret;

    public CurrencySaveSystem(string directory, AesSecret secret)
    {
        _folder = new StoreFolder(directory);
        _secret = secret;
        _folder.Create();
        _folder.RemoveStaleTemporaryFiles();
    }

    public string Directory => _folder.Path;

    public string FilePath => _folder.PathOf(Constants.Currency.currencyFileName);

    public bool IsExist() => File.Exists(FilePath);

    public void Save(CurrencyData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _folder.Create();
        AtomicFile.WriteAllText(FilePath, _secret.Encrypt(SavedJson.Serialize(data)));
    }

    public CurrencyData Load() => SavedJson.Deserialize<CurrencyData>(_secret.Decrypt(File.ReadAllText(FilePath)));

    /// <summary>Moves the file to its name with <see cref="UnreadableExtension"/>, replacing an older one; returns the new path.</summary>
    public string MoveAside()
    {
        string aside = FilePath + UnreadableExtension;
        File.Move(FilePath, aside, overwrite: true);
        return aside;
    }
}
