namespace Quorvale;

/// <summary>Per-country scratch data of the computer opponents; empty at creation and never saved.</summary>
public class CountryCache
{
}
