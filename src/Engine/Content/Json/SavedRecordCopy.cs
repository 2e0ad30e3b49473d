using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Content;

/// <summary>
/// A structural copy of a saved record: everything the record's saved fields reach is copied, so the copy can be
/// written elsewhere while the original keeps changing, and it serialises to the same text as the original did.
/// Strings and plain values are shared or copied by value; fields that are not saved are copied shallowly.
/// </summary>
public static class SavedRecordCopy
{
    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    private static readonly Func<object, object> ShallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private enum Kind
    {
        Shared,
        Array,
        List,
        Dictionary,
        Record,
        ThroughText,
    }

    public static T Of<T>(T record) where T : class => (T)Copy(record)!;

    private static object? Copy(object? value)
    {
        if (value is null)
            return null;
        Type type = value.GetType();
        Plan plan = PlanOf(type);
        switch (plan.Kind)
        {
            case Kind.Shared:
                return value;
            case Kind.Array:
            {
                var array = (Array)((Array)value).Clone();
                if (plan.CopiesItems)
                {
                    for (int i = 0; i < array.Length; i++)
                        array.SetValue(Copy(array.GetValue(i)), i);
                }
                return array;
            }
            case Kind.List:
            {
                var source = (IList)value;
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (object? item in source)
                    list.Add(plan.CopiesItems ? Copy(item) : item);
                return list;
            }
            case Kind.Dictionary:
            {
                var source = (IDictionary)value;
                var dictionary = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in source)
                    dictionary.Add(Copy(entry.Key)!, plan.CopiesItems ? Copy(entry.Value) : entry.Value);
                return dictionary;
            }
            case Kind.Record:
            {
                object copy = ShallowClone(value);
                foreach (FieldInfo field in plan.Fields)
                    field.SetValue(copy, Copy(field.GetValue(value)));
                return copy;
            }
            default:
                return SavedJson.Deserialize(SavedJson.Serialize(value, type), type);
        }
    }

    private static Plan PlanOf(Type type) => Plans.GetOrAdd(type, MakePlan);

    private static Plan MakePlan(Type type)
    {
        if (IsShared(type))
            return new Plan(Kind.Shared);
        if (type.IsArray)
            return new Plan(Kind.Array) { CopiesItems = !IsShared(type.GetElementType()!) };
        if (type.IsDefined(typeof(JsonConverterAttribute), inherit: true))
            return new Plan(Kind.ThroughText);
        bool framework = IsFrameworkType(type);
        bool collection = typeof(IEnumerable).IsAssignableFrom(type);
        if (collection && (framework || !SavedFields.Of(type).Any(SavedFields.IsMarked)))
        {
            if (type.IsGenericType && type.GetConstructor(Type.EmptyTypes) is not null)
            {
                Type[] arguments = type.GetGenericArguments();
                if (typeof(IDictionary).IsAssignableFrom(type) && arguments.Length == 2 && IsShared(arguments[0]))
                    return new Plan(Kind.Dictionary) { CopiesItems = !IsShared(arguments[1]) };
                if (typeof(IList).IsAssignableFrom(type) && arguments.Length == 1)
                    return new Plan(Kind.List) { CopiesItems = !IsShared(arguments[0]) };
            }
            return new Plan(Kind.ThroughText);
        }
        if (framework)
            return new Plan(Kind.ThroughText);
        FieldInfo[] fields = SavedFields.Of(type).Where(field => !IsShared(field.FieldType)).ToArray();
        return new Plan(Kind.Record) { Fields = fields };
    }

    // Values that copying by value (or sharing, for strings) leaves independent of the original.
    private static bool IsShared(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal))
            return true;
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return IsShared(underlying);
        if (!type.IsValueType)
            return false;
        return type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => field.FieldType != type && IsShared(field.FieldType));
    }

    private static bool IsFrameworkType(Type type) =>
        type.Namespace is { } ns && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal));

    private sealed class Plan(Kind kind)
    {
        public Kind Kind { get; } = kind;

        public bool CopiesItems { get; init; }

        public FieldInfo[] Fields { get; init; } = [];
    }
}
