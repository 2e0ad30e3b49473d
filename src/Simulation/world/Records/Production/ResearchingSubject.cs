namespace Quorvale;

/// <summary>The research of one template: the efficiency reached and its share of the section's points.</summary>
[Serializable]
public class ResearchingSubject
{
    public TemplateType type;
    public float efficiency;
    public float share;

    public ResearchingSubject()
    {
    }

    public ResearchingSubject(TemplateType type, float efficiency, float share)
    {
        this.type = type;
        this.efficiency = efficiency;
        this.share = share;
    }
}
