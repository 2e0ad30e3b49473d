using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>Pieces of hand-laid JSON text: strings with readable accents, numbers in invariant form.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Str(string? value) => value is null ? "null" : JsonSerializer.Serialize(value, Options);

    public static string Num(double value, int decimals) => Math.Round(value, decimals).ToString("0.########", CultureInfo.InvariantCulture);

    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "true" : "false";

    public static string Cell(Grid.Cell cell) => $"{{\"x\":{Num(cell.X)},\"y\":{Num(cell.Y)}}}";

    public static string Strings(IEnumerable<string> values) => "[" + string.Join(",", values.Select(Str)) + "]";

    /// <summary>A list of one-line items, one per line, indented by <paramref name="indent"/>.</summary>
    public static string Lines(IEnumerable<string> items, string indent) =>
        "[\n" + string.Join(",\n", items.Select(i => indent + "  " + i)) + "\n" + indent + "]";
}
