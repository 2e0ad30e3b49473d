namespace Quorvale;

/// <summary>One production line: the kind of template and its share of the daily military points.</summary>
[Serializable]
public class ProductionElement
{
    public TemplateType type;
    public float share;

    public ProductionElement()
    {
    }

    public ProductionElement(TemplateType type, float share)
    {
        this.type = type;
        this.share = share;
    }
}
