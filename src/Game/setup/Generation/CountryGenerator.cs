using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Makes the countries of a generated world through the country factory, and deletes them again.</summary>
public sealed class CountryGenerator : Component
{
    private CountryFactory? _factory;

    [Inject]
    public void Construct(CountryFactory factory) => _factory = factory;

    public Country Generate(CountryData data) => Factory.Create(data);

    public void Clear(Country country) => Factory.Delete(country);

    private CountryFactory Factory => _factory ?? throw new InvalidOperationException("The country generator has no factory.");
}
