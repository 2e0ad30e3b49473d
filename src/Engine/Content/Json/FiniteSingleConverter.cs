/*
 * Keeps NaN and infinities out of saved floats; SavedFieldsResolver checks float fields of records
 * earlier, so this also covers values such as list items.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Content;

/// <summary>Writes floats as plain JSON numbers and refuses NaN and infinities in both directions.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        float value = reader.GetSingle();
        // 1e39 is a valid JSON number but exceeds the float range and can parse to infinity.
        return float.IsFinite(value) ? value : throw NonFiniteNumbers.OnRead(typeof(float));
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
            throw NonFiniteNumbers.InValue(typeof(float), value);
        writer.WriteNumberValue(value);
    }
}
