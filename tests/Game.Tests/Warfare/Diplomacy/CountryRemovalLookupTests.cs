/*
 * Checks that diplomacy records loaded from a save can still be matched to countries, even while
 * one of them is being removed. `SignOneOfEach` creates one record of each kind, all involving B.
 * The tests send the data through JSON, hand it to the world's container with `LoadData`, and then
 * look countries up through the records. One test does so inside the removal event, another on
 * first use, and the last after the registry has been disposed.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

/// <summary>
/// A removed country has left the registry before its removal is announced, so the listeners that end its wars and
/// agreements must find them by the stored IDs; records loaded from a save have no country cached yet.
/// </summary>
[Collection("World statics")]
public class CountryRemovalLookupTests
{
    [Fact]
    public void TheWarsAndAgreementsOfACountryBeingRemovedCanBeFoundAndEnded()
    {
        using var world = new DiplomacyWorld();
        (Country a, Country b, Country c) = SignOneOfEach(world);
        // The round trip replaces the records made above with freshly read ones, so the removal
        // below cannot lean on countries that those had already looked up.
        world.Container.LoadData(SavedJson.Deserialize<DiplomacyData>(SavedJson.Serialize(world.Data)));
        var seen = new List<string>();
        world.World.Countries.CountryRemoved += removed =>
        {
            // Results are collected as text inside the event and compared after the deletion,
            // since what matters is what can be found at that moment.
            seen.Add($"wars {removed.GetWars(world.Data).Count()} readies {removed.GetWarReadies(world.Data).Count()} war {removed.IsWar(world.Data)} ready {removed.IsWarReady(world.Data)}");
            seen.Add($"at war with A {a.IsWarWith(removed, world.Data)}, preparing {c.IsWarReadyWith(removed, world.Data)}");
            // The lists are copied with `ToList` because ending a record removes it from the data,
            // and changing a list during `foreach` throws.
            foreach (WarReady warReady in removed.GetWarReadies(world.Data).ToList())
                world.WarReadies.Cancel(warReady);
            // B is the only member of C's alliance, so its leaving dissolves the alliance and
            // leaves the list empty.
            if (removed.GetAlliance(world.Data) is { } alliance)
                world.Alliances.Leave(alliance, removed);
            foreach (War war in removed.GetWars(world.Data).ToList())
                world.WarEnd.End(war);
            // A guarantee can name the removed country on either side, so both IDs are compared.
            // Here B is the guarantor.
            foreach (Guarantee guarantee in world.Data.guarantees.ToList())
                if (guarantee.guarantorID == removed.ID || guarantee.protectedID == removed.ID)
                    world.Guarantees.Cancel(guarantee);
            foreach (NonAggressionPact pact in world.Data.nonAggressionPacts.ToList())
                if (pact.Names(removed.ID))
                    world.Pacts.Break(pact);
        };

        world.World.CountryFactory.Delete(b);

        // A's war is the one war and C's preparation the one preparation, and both are found
        // although B has left the registry.
        Assert.Equal(["wars 1 readies 1 war True ready True", "at war with A True, preparing True"], seen);
        Assert.Empty(world.Data.wars);
        Assert.Empty(world.Data.warReadies);
        Assert.Empty(world.Data.alliances);
        Assert.Empty(world.Data.guarantees);
        Assert.Empty(world.Data.nonAggressionPacts);
    }

    [Fact]
    public void AConflictLoadedFromASaveLooksItsCountriesUpOnFirstUse()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.WarDeclare.DeclareWar(a, b);
        DiplomacyData loaded = SavedJson.Deserialize<DiplomacyData>(SavedJson.Serialize(world.Data));
        world.Container.LoadData(loaded);

        War war = loaded.wars[0];

        // Compared by reference, so the loaded war must return the world's own country objects and
        // not copies.
        Assert.Same(a, war.Attacking);
        Assert.Same(b, war.Defending);
        Assert.True(war.IsMember(b));
    }

    [Fact]
    public void LoadedRecordsFindTheirCountriesInTheRegistryTheirHolderHandsThemAndSaveAsBefore()
    {
        using var world = new DiplomacyWorld();
        (Country a, Country b, Country c) = SignOneOfEach(world);
        string json = SavedJson.Serialize(world.Data);
        DiplomacyData loaded = SavedJson.Deserialize<DiplomacyData>(json);
        // The registry stops being the process-wide one: the records must reach it through their holder alone.
        world.World.Countries.Dispose();

        // `LoadData` is what gives the records their way to the registry, so it has to run before
        // any country is read from them.
        world.Container.LoadData(loaded);

        Assert.Equal((a, b), (loaded.wars[0].Attacking, loaded.wars[0].Defending));
        Assert.Equal((c, b), (loaded.warReadies[0].Attacking, loaded.warReadies[0].Defending));
        Assert.Same(c, loaded.alliances[0].Leader);
        Assert.Equal((b, a), (loaded.guarantees[0].Guarantor, loaded.guarantees[0].Protected));
        Assert.Equal((c, b), (loaded.nonAggressionPacts[0].Initiating, loaded.nonAggressionPacts[0].Counter));
        // Saved again after the lookups above, so a country remembered by a record must not find
        // its way into the text.
        Assert.Equal(json, SavedJson.Serialize(loaded));
        // A copy made by `SavedRecordCopy` has to save to the same text as the data it was taken
        // from.
        Assert.Equal(json, SavedJson.Serialize(SavedRecordCopy.Of(loaded)));
    }

    /// <summary>A war of A on B, C preparing for war on B, C's alliance with B, B guaranteeing A and a pact of C and B.</summary>
    private static (Country A, Country B, Country C) SignOneOfEach(DiplomacyWorld world)
    {
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        Country c = world.AddCountry("C");
        // B takes part in each record, in different roles, so deleting B touches all five. The
        // systems accept the contradictory mix, such as C preparing for war on its own ally.
        world.WarDeclare.DeclareWar(a, b);
        world.WarReadies.Ready(c, b);
        world.Alliances.New(c, [b]);
        world.Guarantees.Guarantee(b, a);
        world.Pacts.Sign(c, b);
        return (a, b, c);
    }
}
