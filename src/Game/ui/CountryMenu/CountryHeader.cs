namespace Quorvale.UI;

/// <summary>A small view that names a country.</summary>
public abstract class CountryHeader : Visualizer<Country>
{
}
