namespace Quorvale;

/// <summary>A translation file: the names of world objects in one language, by localization key.</summary>
[Serializable]
public sealed class ModLocale
{
    public SerializableDictionary<string, string> translations = new();
}
