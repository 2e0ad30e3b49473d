namespace Quorvale;

/// <summary>A country's research sections, keyed by the lower-case section name; the live object is the saved record.</summary>
[Serializable]
public class Research
{
    public SerializableDictionary<string, ResearchingSection> sections = new();

    public ResearchingSection this[SupportedResearchSections section]
    {
        get => sections[GetStringFromEnum(section)];
        set => sections[GetStringFromEnum(section)] = value;
    }

    public IEnumerable<SerializableDictionaryElement<string, ResearchingSection>> Sections => sections;

    public static string GetStringFromEnum(SupportedResearchSections section) => section.ToString().ToLowerInvariant();

    /// <summary>"buildings" or "BUILDINGS" both give <see cref="SupportedResearchSections.Buildings"/>.</summary>
    public static SupportedResearchSections GetEnumFromString(string key)
    {
        string name = key.Length == 0 ? key : char.ToUpperInvariant(key[0]) + key[1..].ToLowerInvariant();
        return Enum.Parse<SupportedResearchSections>(name);
    }
}
