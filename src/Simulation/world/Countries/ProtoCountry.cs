using Quorvale.Engine.Rendering;
using Quorvale.Ideologies;

namespace Quorvale;

/// <summary>
/// The prototype a country descends from: its ID and default ideology. Names and flags are looked up in the
/// resource buffer under the full ID of an ideology, falling back to the default ideology's.
/// </summary>
public class ProtoCountry
{
    private readonly ModBuffer _buffer;

    public ProtoCountry(string id, IdeologyType defaultIdeology, ModBuffer buffer)
    {
        ID = id;
        DefaultIdeology = defaultIdeology;
        _buffer = buffer;
    }

    public string ID { get; }

    public IdeologyType DefaultIdeology { get; }

    public string GetFullID(IdeologyType ideology) => ID + "_" + Ideology.GetID(ideology);

    public string GetDefaultFullID() => GetFullID(DefaultIdeology);

    public string GetName(IdeologyType ideology)
    {
        string fullID = GetFullID(ideology);
        return _buffer.Translations.Contain(fullID) ? _buffer.Translations[fullID] : _buffer.Translations[GetDefaultFullID()];
    }

    public Texture? GetFlag(IdeologyType ideology)
    {
        string fullID = GetFullID(ideology);
        return _buffer.Textures.Contain(fullID) ? _buffer.Textures[fullID] : _buffer.Textures[GetDefaultFullID()];
    }

    /// <summary>Identical when the country is this prototype under its own ideology; otherwise none.</summary>
    public kinshipIndex GetKinship(Country country) =>
        string.Equals(country.ID, GetFullID(country.Ideology.Type), StringComparison.Ordinal) ? kinshipIndex.Identical : kinshipIndex.None;

    public bool IsEnoughKinship(Country country, kinshipIndex threshold) => GetKinship(country) >= threshold;

    /// <summary>The prototype part of a country's ID: everything before its last "_".</summary>
    public static string GetID(Country country)
    {
        int separator = country.ID.LastIndexOf('_');
        return separator < 0 ? country.ID : country.ID[..separator];
    }
}
