using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Makes the countries of a generated world through the country factory, and deletes them again.</summary>
public sealed class CountryGenerator : Component
{
    private CountryFactory _factory = null!;

    [Inject]
    public void Construct(CountryFactory factory) => _factory = factory;

    public Country Generate(CountryData data) => _factory.Create(data);

    public void Clear(Country country) => _factory.Delete(country);
}
