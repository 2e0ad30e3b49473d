/*
 * Keeps NaN and infinities out of saved doubles, both on reading and on writing, by throwing the
 * exceptions built in NonFiniteNumbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Content;

/// <summary>Writes doubles as plain JSON numbers and refuses NaN and infinities in both directions.</summary>
internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        double value = reader.GetDouble();
        // A number too large for a double, such as 1e999, can parse to infinity instead of
        // failing, hence the check after reading.
        return double.IsFinite(value) ? value : throw NonFiniteNumbers.OnRead(typeof(double));
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
            throw NonFiniteNumbers.InValue(typeof(double), value);
        writer.WriteNumberValue(value);
    }
}
