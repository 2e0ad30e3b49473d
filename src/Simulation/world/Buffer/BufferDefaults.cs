using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Mods;

namespace Quorvale;

/// <summary>
/// The default values of the buffer's tables, read from the packaged "Fallback" folder. When the packaged copy is
/// missing or broken (a tool run without the content folder) a plain stand-in is made and a warning logged, so the
/// run-wide buffer can always be built.
/// </summary>
internal static class BufferDefaults
{
    public const string DefaultFlag = "DefaultFlag";
    public const string DefaultProtoCountry = "DefaultProtoCountry";
    public const string StandInPrototypeID = "Unknown";

    private static readonly Color StandInGrey = new(138, 138, 138);

    public static Texture LoadDefaultFlag(ContentLibrary content)
    {
        try
        {
            if (TextureResources.LoadFolder(content, Constants.ModDefault.fallbackFolder).TryGetValue(DefaultFlag, out var flag))
                return flag;
            Log.Warning($"The packaged resources hold no \"{Constants.ModDefault.fallbackFolder}/{DefaultFlag}\"; a plain grey flag stands in.");
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException or System.Text.Json.JsonException)
        {
            Log.Warning($"The default flag could not be read ({exception.Message}); a plain grey flag stands in.");
        }
        var standIn = new Texture(48, 32, name: DefaultFlag);
        standIn.Pixels.Fill(StandInGrey);
        return standIn;
    }

    public static ProtoCountry LoadDefaultProtoCountry(ContentLibrary content, ModBuffer buffer)
    {
        string path = Constants.ModDefault.fallbackFolder + "/" + DefaultProtoCountry;
        try
        {
            if (content.Exists(path))
            {
                var config = SavedJson.Deserialize<ProtoCountryConfig>(content.LoadText(path));
                return new ProtoCountry(config.ID, config.DefaultIdeology, buffer);
            }
            Log.Warning($"The packaged resources hold no \"{path}\"; a stand-in prototype is used.");
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or System.Text.Json.JsonException)
        {
            Log.Warning($"The default prototype could not be read ({exception.Message}); a stand-in prototype is used.");
        }
        return new ProtoCountry(StandInPrototypeID, IdeologyType.Liberalism, buffer);
    }
}
