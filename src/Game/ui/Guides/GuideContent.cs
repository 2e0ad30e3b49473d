namespace Quorvale.UI.Guides;

/// <summary>One collapsible subsection of a guide: the keys of its header and of its text in <see cref="GuideContent.Table"/>.</summary>
public sealed record GuideSubsection(string HeaderKey, string TextKey);

/// <summary>One section of the guides: the key of its button caption and its subsections, in order.</summary>
public sealed record GuideSection(string TitleKey, IReadOnlyList<GuideSubsection> Subsections);

/// <summary>The guides the game ships with: four sections from the first steps (with the stars) to the war, texts of
/// the menu table.</summary>
public static class GuideContent
{
    public const string Table = "MenuTexts";
    public const string TitleKey = "guides_title";
    public const string StarsHeaderKey = "guides_currency_stars";

    /// <summary>The stars subsection; its text shows the minutes played.</summary>
    public static GuideSubsection Stars { get; } = new(StarsHeaderKey, GuidesCurrencyStarsDesc.Key);

    public static IReadOnlyList<GuideSection> Sections { get; } =
    [
        WithSubsection(Section("basics", "start", "time", "saving"), Stars),
        Section("economy", "cities", "production"),
        Section("diplomacy", "relations", "war"),
        Section("army", "conscription", "orders", "battles"),
    ];

    /// <summary>Every key the guides look up, for the content checks.</summary>
    public static IEnumerable<string> Keys()
    {
        yield return TitleKey;
        foreach (var section in Sections)
        {
            yield return section.TitleKey;
            foreach (var subsection in section.Subsections)
            {
                yield return subsection.HeaderKey;
                yield return subsection.TextKey;
            }
        }
    }

    private static GuideSection WithSubsection(GuideSection section, GuideSubsection subsection) =>
        section with { Subsections = [.. section.Subsections, subsection] };

    private static GuideSection Section(string name, params string[] subsections) => new(
        "guides_" + name,
        subsections.Select(s => new GuideSubsection($"guides_{name}_{s}", $"guides_{name}_{s}_text")).ToList());
}
