namespace Quorvale;

/// <summary>One research section: its subjects by template ID and its share of the country's science points.</summary>
[Serializable]
public class ResearchingSection
{
    public SerializableDictionary<string, ResearchingSubject> subjects = new();
    public float share;

    public ResearchingSubject this[string templateID]
    {
        get => subjects[templateID];
        set => subjects[templateID] = value;
    }

    public ResearchingSubject this[ITemplate template]
    {
        get => subjects[template.TemplateID];
        set => subjects[template.TemplateID] = value;
    }

    public IEnumerable<SerializableDictionaryElement<string, ResearchingSubject>> Subjects => subjects;
}
