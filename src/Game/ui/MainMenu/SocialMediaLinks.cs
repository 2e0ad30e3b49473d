namespace Quorvale.UI.MainMenu;

/// <summary>One social-media button of the menu: its default page and the pages of the languages that have their own.</summary>
public sealed record SocialMediaLink(string Name, SocialMediaData Default, SerializableDictionary<string, SocialMediaData> Localized);

/// <summary>
/// The makers' pages the main menu links to. The Russian-speaking community meets on a channel of its own, so that
/// button changes its address and icon with the language; the video channel is the same for everyone.
/// </summary>
public static class SocialMediaLinks
{
    public const string CommunityUrl = "https://community.quorvale.example/";
    public const string RussianCommunityUrl = "https://community.quorvale.example/ru/";
    public const string VideosUrl = "https://video.quorvale.example/@quorvale";

    public static IReadOnlyList<SocialMediaLink> CreateDefault()
    {
        var community = new SerializableDictionary<string, SocialMediaData>();
        community.Add("ru", new SocialMediaData(RussianCommunityUrl, MenuIcons.Messenger()));
        return
        [
            new SocialMediaLink("Community", new SocialMediaData(CommunityUrl, MenuIcons.Community()), community),
            new SocialMediaLink("Videos", new SocialMediaData(VideosUrl, MenuIcons.Videos()), new SerializableDictionary<string, SocialMediaData>()),
        ];
    }
}
