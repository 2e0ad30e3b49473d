using Quorvale.Engine.Rendering;

namespace Quorvale.UI.MainMenu;

/// <summary>One social-media page: its address and the icon of its button.</summary>
[Serializable]
public sealed class SocialMediaData
{
    public string URL = string.Empty;
    public Texture? Icon;

    public SocialMediaData()
    {
    }

    public SocialMediaData(string url, Texture? icon)
    {
        URL = url;
        Icon = icon;
    }
}
