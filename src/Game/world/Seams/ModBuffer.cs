using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>
/// The resource buffer of the run: country prototypes, translations and textures by key. The start-up steps fill
/// it; world objects only read it. A missing key gives the table's default.
/// </summary>
public class ModBuffer
{
    public ModBuffer()
    {
        ProtoCountries = new ModDictionary<ProtoCountry>(new ProtoCountry(string.Empty, IdeologyType.Fascism, this));
        Translations = new ModDictionary<string>(string.Empty);
        Textures = new ModDictionary<Texture?>(null);
    }

    public ModDictionary<ProtoCountry> ProtoCountries { get; }

    public ModDictionary<string> Translations { get; }

    public ModDictionary<Texture?> Textures { get; }
}
