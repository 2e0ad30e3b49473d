namespace Quorvale;

/// <summary>A country's production shares by template ID; the live object is the saved record.</summary>
[Serializable]
public class Production
{
    public SerializableDictionary<string, ProductionElement> properties = new();
}
