using System.Text;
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

    /// <summary>
    /// The largest settings file read. The game writes a few hundred bytes; the limit keeps a damaged file from being
    /// read whole into memory.
    /// </summary>
    public const int MaxFileBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Reads and parses the file; an unreadable or malformed file raises its error to the caller, a file larger than
    /// <see cref="MaxFileBytes"/> an <see cref="InvalidDataException"/>.
    /// </summary>
    public override SettingsData Load(string fileName)
    {
        string path = PathOf(fileName);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxFileBytes)
            throw new InvalidDataException($"The settings file {path} is larger than {MaxFileBytes} bytes.");
        // Only the length found at opening is read, so a file that grows meanwhile cannot pass the limit.
        var bytes = new byte[stream.Length];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        var text = bytes.AsSpan(0, length);
        if (text.StartsWith(Utf8.Preamble))
            text = text[Utf8.Preamble.Length..];
        return SavedJson.Deserialize<SettingsData>(Utf8.GetString(text));
    }

    /// <summary>Replaces the file's whole content with the record, creating the folder first when needed.</summary>
    public override void Save(SettingsData data, string fileName)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path = PathOf(fileName);
        PrepareFolderForWrite();
        AtomicFile.WriteAllText(path, SavedJson.Serialize(data));
    }
}
