using System.Text;
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;

namespace Quorvale.Core;

/// <summary>
/// Saved games as UTF-8 text: the header (<see cref="GameInfo"/>) as compact JSON on the first line, then the world
/// (<see cref="GameData"/>) as compact JSON with no line end after it. The header standing alone lets a list of saves
/// read one bounded line per file. A save is written to a temporary file beside the old one and then moved over it, so a
/// failed save leaves the previous file as it was. A file that cannot be read raises
/// <see cref="InvalidDataException"/> naming the file and the damaged part; the file is left untouched.
/// </summary>
public sealed class JSONGameSaveSystem : GameSaveSystem
{
    /// <summary>The scenario of a save whose header names none.</summary>
    public const string DefaultScenarioName = "1934_ww2_EUNA";

    /// <summary>
    /// The longest header line read. A header the game writes is a few hundred bytes; the limit only keeps a damaged
    /// file from being read whole into memory. The world record after it is streamed and has no limit.
    /// </summary>
    public const int MaxHeaderBytes = 64 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public JSONGameSaveSystem(string directory)
        : base(directory)
    {
    }

    /// <summary>
    /// Serialises both parts straight into the temporary file; the save is replaced only when both were written.
    /// </summary>
    protected override void Write(GameData data, string fileName)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path = PathOf(fileName);
        var info = data.gameInfo ?? throw new ArgumentException("The saved game has no header (gameInfo).", nameof(data));
        PrepareFolderForWrite();
        AtomicFile.Write(path, stream => Write(stream, info, data));
    }

    /// <summary>The bytes of a save: the header, a line end, and the world with no line end after it, in UTF-8.</summary>
    public static void Write(Stream stream, GameInfo info, GameData data)
    {
        JsonSerializer.Serialize(stream, info, SavedJson.Options);
        stream.Write(Utf8.GetBytes(Environment.NewLine));
        JsonSerializer.Serialize(stream, data, SavedJson.Options);
    }

    public override GameData Load(string fileName)
    {
        WaitForWrites();
        using var stream = OpenRead(fileName);
        var info = ParseHeader(ReadHeaderLine(stream, fileName), fileName);
        var data = ParseBody(stream, fileName);
        data.gameInfo = info;
        return data;
    }

    public override GameInfo LoadInfo(string fileName)
    {
        WaitForWrites();
        using var stream = OpenRead(fileName);
        return ParseHeader(ReadHeaderLine(stream, fileName), fileName);
    }

    private FileStream OpenRead(string fileName) =>
        new(PathOf(fileName), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 64 * 1024);

    private static string? ReadHeaderLine(Stream stream, string fileName)
    {
        try
        {
            return BoundedLine.Read(stream, MaxHeaderBytes);
        }
        catch (InvalidDataException exception)
        {
            throw Damaged(fileName, $"has a header line longer than {MaxHeaderBytes} bytes", exception);
        }
    }

    private static GameInfo ParseHeader(string? line, string fileName)
    {
        if (string.IsNullOrWhiteSpace(line))
            throw Damaged(fileName, "has no header line", null);
        GameInfo info;
        try
        {
            info = SavedJson.Deserialize<GameInfo>(line);
        }
        catch (JsonException exception)
        {
            throw Damaged(fileName, "has a damaged header", exception);
        }
        if (string.IsNullOrEmpty(info.scenarioName))
            info.scenarioName = DefaultScenarioName;
        info.playerCountryID ??= string.Empty;
        return info;
    }

    private static GameData ParseBody(Stream stream, string fileName)
    {
        if (!BoundedLine.SkipWhitespace(stream))
            throw Damaged(fileName, "has no world record after its header", null);
        GameData? data;
        try
        {
            // Bytes that are not UTF-8 read as replacement characters, as they do in the header.
            using var text = Encoding.CreateTranscodingStream(stream, Utf8, Utf8, leaveOpen: true);
            data = JsonSerializer.Deserialize<GameData>(text, SavedJson.Options);
        }
        catch (JsonException exception)
        {
            throw Damaged(fileName, "has a damaged world record", exception);
        }
        if (data is null)
            throw Damaged(fileName, "has a damaged world record", new JsonException("The text holds no GameData record (null)."));
        string? missing = data.provinces is null ? "provinces"
            : data.cities is null ? "cities"
            : data.countries is null ? "countries"
            : data.diplomacyData is null ? "diplomacyData"
            : data.gameServicesData is null ? "gameServicesData"
            : null;
        if (missing is not null)
            throw Damaged(fileName, "has a world record without " + missing, null);
        return data;
    }

    private static InvalidDataException Damaged(string fileName, string problem, Exception? inner) =>
        new($"The saved game \"{fileName}\" {problem}: it cannot be loaded.", inner);
}
