using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// Copies of the parts of a captured record that the capture shares with the live game, for the background save's
/// record (<see cref="ParallelRecordCapture"/>): a city record's conscripts, the one thing of the live city it holds,
/// and a country record's relations, the live country's.
/// </summary>
internal static class CapturedRecordCopy
{
    // A city record's own values are copied with the struct. Of what it holds by reference, the capture made the
    // internal affairs and the building records for this record alone, of values only; the conscripts are the live
    // city's list.
    internal static CityData CopyOf(CityData city)
    {
        CityData copy = city;
        copy.conscripts = SavedRecordCopy.Of(city.conscripts);
        return copy;
    }

    // A country has a relation to every other one, so the relations are most of the records to copy; the capture made
    // the map and its elements, only the relations in it are the live country's.
    internal static SerializableDictionary<string, Relation> CopyOf(SerializableDictionary<string, Relation> relations)
    {
        if (relations is null)
            return null!;
        IReadOnlyList<SerializableDictionaryElement<string, Relation>> elements = relations.Elements;
        var pairs = new KeyValuePair<string, Relation>[elements.Count];
        for (int i = 0; i < pairs.Length; i++)
            pairs[i] = new KeyValuePair<string, Relation>(elements[i].Key, CopyOf(elements[i].Value));
        return new SerializableDictionary<string, Relation>(pairs);
    }

    private static Relation CopyOf(Relation relation) => relation is null
        ? null!
        : new Relation
        {
            level = relation.level,
            currentTask = relation.currentTask is { } task ? new DiplomaticTask { Type = task.Type, endStep = task.endStep } : null!,
        };
}
