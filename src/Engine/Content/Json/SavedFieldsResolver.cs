using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Engine.Content;

/// <summary>
/// Gives every record type of the program a contract of its saved fields (see <see cref="SavedFields"/>); no
/// property is ever saved. Framework types keep the serialiser's own contract, and collections stay arrays,
/// except collection types that mark fields for saving: those are records of their fields like any other.
/// </summary>
internal sealed class SavedFieldsResolver : DefaultJsonTypeInfoResolver
{
    private static readonly MethodInfo CreateRecordInfoMethod =
        typeof(SavedFieldsResolver).GetMethod(nameof(CreateRecordInfo), BindingFlags.NonPublic | BindingFlags.Static)!;

    public SavedFieldsResolver() => Modifiers.Add(UseSavedFields);

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (!IsCollectionRecord(type))
            return base.GetTypeInfo(type, options);
        var info = (JsonTypeInfo)CreateRecordInfoMethod.MakeGenericMethod(type).Invoke(null, [options])!;
        FillSavedFields(info);
        return info;
    }

    private static void UseSavedFields(JsonTypeInfo info)
    {
        if (info.Kind == JsonTypeInfoKind.Object && !IsFrameworkType(info.Type))
            FillSavedFields(info);
    }

    private static void FillSavedFields(JsonTypeInfo info)
    {
        info.Properties.Clear();
        foreach (FieldInfo field in SavedFields.Of(info.Type))
        {
            JsonPropertyInfo property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = Getter(info.Type, field);
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
        Func<object>? creator = SavedFields.Creator(info.Type);
        if (creator != null)
            info.CreateObject = creator;
    }

    /// <summary>Reads a field; a NaN or infinity in a float or double field is refused with the field named.</summary>
    private static Func<object, object?> Getter(Type owner, FieldInfo field)
    {
        Type type = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
        if (type != typeof(float) && type != typeof(double))
            return field.GetValue;
        return record =>
        {
            object? value = field.GetValue(record);
            if ((value is float f && !float.IsFinite(f)) || (value is double d && !double.IsFinite(d)))
                throw NonFiniteNumbers.InField(owner, field.Name, value);
            return value;
        };
    }

    private static bool IsCollectionRecord(Type type) =>
        !IsFrameworkType(type)
        && typeof(IEnumerable).IsAssignableFrom(type)
        && SavedFields.Of(type).Any(SavedFields.IsMarked);

    private static bool IsFrameworkType(Type type) =>
        type.Namespace is { } ns && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal));

    // A record contract for a type the serialiser would otherwise treat as a collection; its fields are added after.
    private static JsonTypeInfo<T> CreateRecordInfo<T>(JsonSerializerOptions options) where T : notnull =>
        JsonMetadataServices.CreateObjectInfo(options, new JsonObjectInfoValues<T>
        {
            PropertyMetadataInitializer = _ => [],
        });
}
