using System.Reflection;

namespace Quorvale.Tests.Setup.Saving;

/// <summary>A province snapshot, made afresh or refilled from a kept one, carries every field of the record, so a
/// field added to the record later cannot be left out of the background save.</summary>
public sealed class ProvinceSnapshotTests
{
    private static readonly FieldInfo[] Fields = typeof(ProvinceData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    [Fact]
    public void A_snapshot_and_a_refilled_snapshot_hold_every_field_of_the_record()
    {
        ProvinceData record = Record(distinct: true);
        ProvinceData kept = Record(distinct: false);

        ProvinceData fresh = record.Snapshot();
        kept.SetTo(record);

        Assert.NotEmpty(Fields);
        foreach (FieldInfo field in Fields)
        {
            Assert.Equal(field.GetValue(record), field.GetValue(fresh));
            Assert.Equal(field.GetValue(record), field.GetValue(kept));
        }
    }

    // Every field given a value unlike the default (or left at it), so a field that is not copied shows.
    private static ProvinceData Record(bool distinct)
    {
        var record = (ProvinceData)Activator.CreateInstance(typeof(ProvinceData), nonPublic: true)!;
        foreach (FieldInfo field in Fields)
        {
            Type type = field.FieldType;
            object? value = !distinct ? (type.IsValueType ? Activator.CreateInstance(type) : null)
                : type == typeof(string) ? "Elsewhere"
                : type.IsEnum ? Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)
                : type == typeof(Vector2Int) ? new Vector2Int(7, 9)
                : throw new InvalidOperationException($"ProvinceData.{field.Name} needs a value in this test");
            field.SetValue(record, value);
        }
        return record;
    }
}
