/*
 * Checks how a keyed entry finds its template: the TemplateType in the entry's value picks the
 * place to look in the registry, and the key matters where that place holds several templates.
 * Production, depot and research entries share the GetTemplate call but differ on buildings. The
 * last test covers the static TemplateSystem.Instance, which one registry holds from Initialize
 * until Dispose.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Buildings;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with one another, which matters for
/// a static such as TemplateSystem.Instance.
/// </summary>
[Collection("World statics")]
public sealed class TemplateRegistryTests
{
    [Fact]
    public void Production_and_depot_entries_find_division_aircraft_and_ship_templates_and_no_building()
    {
        using var world = new WorldBuilder();
        DivisionTemplate infantry = MilitaryTemplates.Division("Infantry", 10, 100, 5);
        world.Templates.divisions.Add("Infantry", infantry);

        Assert.Same(infantry, Entry("Infantry", new ProductionElement(TemplateType.Division, 1f)).GetTemplate(world.Templates));
        // The registry holds one aircraft and one ship template, so the key plays no part and may
        // be arbitrary text.
        Assert.Same(world.Templates.aircraft, Entry("any key", new ProductionElement(TemplateType.Aircraft, 1f)).GetTemplate(world.Templates));
        Assert.Same(world.Templates.ship, Entry("other", new DepotElement(TemplateType.Ship, 0f)).GetTemplate(world.Templates));
        // Consumer is a registered building key, yet a depot entry of type Building gives null. A
        // division key that is missing throws instead.
        Assert.Null(Entry(WorldBuilder.Consumer, new DepotElement(TemplateType.Building, 0f)).GetTemplate(world.Templates));
        Assert.Throws<KeyNotFoundException>(() => Entry("Missing", new DepotElement(TemplateType.Division, 0f)).GetTemplate(world.Templates));
    }

    [Fact]
    public void Research_subjects_find_every_kind_of_template()
    {
        using var world = new WorldBuilder();
        world.Templates.divisions.Add("Infantry", MilitaryTemplates.Division("Infantry", 10, 100, 5));

        Assert.Same(world.Templates.buildings[WorldBuilder.Science], Subject(WorldBuilder.Science, TemplateType.Building).GetTemplate(world.Templates));
        Assert.Same(world.Templates.divisions["Infantry"], Subject("Infantry", TemplateType.Division).GetTemplate(world.Templates));
        Assert.Same(world.Templates.aircraft, Subject("Airplane", TemplateType.Aircraft).GetTemplate(world.Templates));
        Assert.Same(world.Templates.ship, Subject("Ship", TemplateType.Ship).GetTemplate(world.Templates));
        // A type outside the four kinds above gives null, not an exception.
        Assert.Null(Subject("x", (TemplateType)9).GetTemplate(world.Templates));
    }

    [Fact]
    public void A_second_registry_cannot_initialise_until_the_first_is_disposed()
    {
        var first = new TemplateSystem();
        first.Initialize();
        var second = new TemplateSystem();
        // The finally block frees the static slot even when an assertion fails; otherwise later
        // Initialize calls in the same process would throw too.
        try
        {
            var error = Assert.Throws<InvalidOperationException>(second.Initialize);
            Assert.Equal("CountrySystem is already exist", error.Message);
            Assert.Same(first, TemplateSystem.Instance);
        }
        finally
        {
            first.Dispose();
        }
        second.Initialize();
        Assert.Same(second, TemplateSystem.Instance);
        second.Dispose();
    }

    private static SerializableDictionaryElement<string, T> Entry<T>(string key, T value) => new(key, value);

    private static SerializableDictionaryElement<string, ResearchingSubject> Subject(string key, TemplateType type) =>
        new(key, new ResearchingSubject(type, 0f, 0f));
}
