namespace Quorvale.Tests.Support;

/// <summary>A map without city icons.</summary>
public sealed class NoCityDecor : ICityDecorGenerator
{
    public static readonly NoCityDecor Instance = new();

    public void GenerateDecor(City city)
    {
    }
}
