using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// A fortified line: tiles of <see cref="Owner"/> that touch land of one of <see cref="Faces"/> get a bunker;
/// <see cref="Box"/>, when given, keeps only the tiles whose centre lies inside it.
/// </summary>
public sealed record FortifiedLine(string Name, string Owner, IReadOnlyList<string> Faces, MapBox? Box, string Reason)
{
    public static IReadOnlyList<FortifiedLine> Load(string path)
    {
        using var document = JsonData.Open(path);
        return document.RootElement.GetProperty("lines").EnumerateArray()
            .Select(l => new FortifiedLine(
                JsonData.RequiredString(l, "name"),
                JsonData.RequiredString(l, "owner"),
                l.GetProperty("faces").EnumerateArray().Select(f => f.GetString()!).ToList(),
                l.TryGetProperty("box", out var box)
                    ? new MapBox(box[0].GetDouble(), box[2].GetDouble(), box[1].GetDouble(), box[3].GetDouble())
                    : null,
                JsonData.RequiredString(l, "reason")))
            .ToList();
    }
}
