/*
 * Checks that military templates load from their saved JSON, using literal strings as the saved
 * form. A template's Name is not in the JSON: it comes from Global.Buffer.Translations under the
 * template's ID. That buffer is static, which is why the class sits in the "World statics"
 * collection.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Templates;

[Collection("World statics")]
public class MilitaryTemplateTests
{
    [Fact]
    public void A_division_template_reads_every_saved_field_and_names_itself_by_its_ID()
    {
        const string json = "{\"ID\":\"Armor\",\"infantryDamage\":10,\"armorDamage\":20,\"protection\":30,\"armorness\":0.75," +
                            "\"weight\":4,\"scienceCapacity\":500,\"ammunition\":60,\"soldiers\":7000,\"militaryPoint\":8}";
        Global.Buffer.Translations["Armor"] = "Armoured division";

        var template = SavedJson.Deserialize<DivisionTemplate>(json);

        Assert.Equal(("Armor", "Armoured division"), (template.TemplateID, template.Name));
        Assert.Equal((10u, 20u, 30u, 0.75f, 4), (template.InfantryDamage, template.ArmorDamage, template.Protection, template.Armorness, template.Weight));
        Assert.Equal((500UL, 60u, 7000u, 8u), (template.ScienceCapacity, template.Ammunition, template.Soldiers, template.MilitaryPoint));
        // Compares text, not values, so field names, their order and number formatting must all
        // survive the round trip.
        Assert.Equal(json, SavedJson.Serialize(template));
    }

    [Fact]
    public void Aircraft_and_ship_templates_read_their_damage_and_capacity()
    {
        // This tail closes the object but does not open it; each use puts the brace and its own ID
        // in front.
        const string fields = "\"damage\":12,\"capacity\":3,\"scienceCapacity\":40,\"ammunition\":5,\"soldiers\":0,\"militaryPoint\":9}";

        var ship = SavedJson.Deserialize<ShipTemplate>("{\"ID\":\"Ship\"," + fields);
        var aircraft = SavedJson.Deserialize<AircraftTemplate>("{\"ID\":\"Airplane\"," + fields);

        Assert.Equal(("Ship", 12u, 3u, 40UL, 5u, 9u), (ship.TemplateID, ship.Damage, ship.Capacity, ship.ScienceCapacity, ship.Ammunition, ship.MilitaryPoint));
        Assert.Equal(("Airplane", 12u, 3u), (aircraft.TemplateID, aircraft.Damage, aircraft.Capacity));
        // No translation is registered here for this ID, so Name falls back to the default value,
        // and the absent fields do not stop the load.
        Assert.Equal(Global.Buffer.Translations.DefaultValue, SavedJson.Deserialize<ShipTemplate>("{\"ID\":\"Unnamed\"}").Name);
    }
}
