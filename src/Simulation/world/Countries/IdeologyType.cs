namespace Quorvale;

/// <summary>The ideology types; the names are the ideology part of country IDs. Saved as an integer.</summary>
public enum IdeologyType
{
    Fascism = 0,
    Communism = 1,
    Socialism = 2,
    Liberalism = 3,
}
