/*
 * Holds plain serializable fields; the texts and the version list start empty, so a new instance
 * contains no null.
 */
namespace Quorvale.Mods;

/// <summary>The description of a resource pack.</summary>
[Serializable]
public class ModInfo
{
    public string modName = string.Empty;
    public string modDescription = string.Empty;
    public string modGUID = string.Empty;
    public string modIcon = string.Empty;
    public string modVersion = string.Empty;
    public List<string> supportedGameVersions = [];
}
