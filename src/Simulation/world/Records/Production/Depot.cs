namespace Quorvale;

/// <summary>A country's stored equipment by template ID; the live object is the saved record.</summary>
[Serializable]
public class Depot
{
    public SerializableDictionary<string, DepotElement> ammunition = new();
}
