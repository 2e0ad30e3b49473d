namespace Quorvale;

/// <summary>The authors' configuration of a country prototype: its ID and default ideology.</summary>
[Serializable]
public class ProtoCountryConfig
{
    public string ID = string.Empty;
    public IdeologyType DefaultIdeology;
}
