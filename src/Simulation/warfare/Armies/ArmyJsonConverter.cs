/*
 * Converts an army to and from JSON, so the key names here fix the save format. Write emits its
 * keys in a fixed order, while Read accepts them in any order, gathers the values in locals and
 * builds the army once the object closes. A key written but not handled in Read is dropped on load
 * without an error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale;

/// <summary>
/// The saved form of an army: "line", "_armyOrder", "divisions", "countryID", in this order. Older records that
/// name the order "order" are read into the same field; unknown keys are skipped.
/// </summary>
internal sealed class ArmyJsonConverter : JsonConverter<Army>
{
    public override Army Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An army record must be an object.");
        Vector2Int[]? line = null;
        ArmyOrder order = ArmyOrder.None;
        List<ulong> divisions = [];
        string countryID = string.Empty;
        // Each pass must leave the reader on the last token of its value, so that the next Read
        // lands on a key or this object's closing brace.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            reader.Read();
            switch (key)
            {
                case "line":
                    line = JsonSerializer.Deserialize<Vector2Int[]>(ref reader, options);
                    break;
                // If both names occur, the later one wins; 2 becomes OccupyCities.
                case "_armyOrder" or "order":
                    order = (ArmyOrder)reader.GetInt32();
                    break;
                case "divisions":
                    divisions = JsonSerializer.Deserialize<List<ulong>>(ref reader, options) ?? [];
                    break;
                case "countryID":
                    countryID = reader.GetString() ?? string.Empty;
                    break;
                default:
                    // Moves past a whole nested object or array, whose keys would otherwise be
                    // taken for the army's.
                    reader.Skip();
                    break;
            }
        }
        return new Army(line, order, divisions, countryID);
    }

    public override void Write(Utf8JsonWriter writer, Army army, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("line");
        JsonSerializer.Serialize(writer, army.line, options);
        writer.WriteNumber("_armyOrder", (int)army.ArmyOrder);
        writer.WritePropertyName("divisions");
        JsonSerializer.Serialize(writer, army.divisions, options);
        writer.WriteString("countryID", army.countryID);
        writer.WriteEndObject();
    }
}
