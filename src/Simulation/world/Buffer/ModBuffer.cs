using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// The resource buffer of the run: translated names, textures (flags and icons), country prototypes and scenario
/// headers, each in a string-keyed table with a default for a missing key. The start-up steps fill it; world
/// objects only read it.
/// </summary>
public class ModBuffer
{
    public const string MissingTranslation = "Translation not found!";

    /// <summary>A buffer whose defaults come from the packaged content next to the program.</summary>
    public ModBuffer() : this(new ContentLibrary())
    {
    }

    /// <summary>A buffer whose default flag and default prototype come from the "Fallback" folder of
    /// <paramref name="content"/>. The default prototype links to this buffer for its names and flags.</summary>
    public ModBuffer(ContentLibrary content)
    {
        ArgumentNullException.ThrowIfNull(content);
        Translations = new ModDictionary<string>(MissingTranslation);
        Textures = new ModDictionary<Texture>(BufferDefaults.LoadDefaultFlag(content));
        ProtoCountries = new ModDictionary<ProtoCountry>(BufferDefaults.LoadDefaultProtoCountry(content, this));
        ScenariosInfo = new ModDictionary<ScenarioInfo?>(null);
    }

    public ModDictionary<string> Translations { get; }

    public ModDictionary<Texture> Textures { get; }

    public ModDictionary<ProtoCountry> ProtoCountries { get; }

    /// <summary>The headers of the scenarios that can be played, by scenario name; none for a missing name.</summary>
    public ModDictionary<ScenarioInfo?> ScenariosInfo { get; }
}
