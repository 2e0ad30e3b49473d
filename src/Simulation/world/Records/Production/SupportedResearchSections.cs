namespace Quorvale;

/// <summary>The research sections; their keys in a record are the lower-case names.</summary>
public enum SupportedResearchSections
{
    Divisions = 0,
    Buildings = 1,
    Transports = 2,
}
