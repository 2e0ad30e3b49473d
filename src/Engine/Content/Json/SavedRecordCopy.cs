/*
 * Copies an object graph by the runtime type of each value it meets. Of calls Copy, which asks
 * PlanOf for the type's cached Plan and runs the plan's Copier, or follows its Kind when there is
 * none. The compiled copiers call Copy again for nested values, so the recursion runs through the
 * same cache, which Prepare can fill beforehand. MakePlan has to sort types as SavedFieldsResolver
 * does, or a copy could serialise differently from its original.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Content;

/// <summary>
/// A structural copy of a saved record: everything the record's saved fields reach is copied, so the copy can be
/// written elsewhere while the original keeps changing, and it serialises to the same text as the original did.
/// Strings and plain values are shared or copied by value; fields that are not saved are copied shallowly.
/// The way to copy each type is worked out once and compiled: the autosave copies the whole world every month.
/// </summary>
public static class SavedRecordCopy
{
    /// <summary>
    /// Threads share this cache. Two of them may build a plan for the same type at once, but
    /// GetOrAdd hands both the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    /// <summary>
    /// An open delegate on the protected MemberwiseClone: its first argument is the object to
    /// clone, and the clone has that object's runtime type.
    /// </summary>
    private static readonly Func<object, object> ShallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Called from the emitted code. The lookup is by name alone, so a second private static method
    /// named Copy would make it ambiguous.
    /// </summary>
    private static readonly MethodInfo CopyMethod =
        typeof(SavedRecordCopy).GetMethod(nameof(Copy), BindingFlags.Static | BindingFlags.NonPublic)!;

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

    /// <summary>
    /// Works out and compiles the copies of <paramref name="root"/> and of every type its saved fields, items and
    /// values are declared with, so the first copy of such a record does not pay for them. Safe on any thread.
    /// </summary>
    public static void Prepare(Type root)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            Type type = pending.Pop();
            // Abstract, interface and open types have no instances of their own; the concrete
            // types behind such fields get their plans when a value is first copied. The seen set
            // ends the walk for types that refer to themselves.
            if (!seen.Add(type) || type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
                continue;
            Plan plan = PlanOf(type);
            if (type.IsArray)
                pending.Push(type.GetElementType()!);
            else if (plan.Kind is Kind.List or Kind.Dictionary)
                foreach (Type argument in type.GetGenericArguments())
                    pending.Push(argument);
            // A record's plan lists only the fields that need copying, so ints and strings are not
            // visited here.
            foreach (FieldInfo field in plan.Fields)
                pending.Push(field.FieldType);
        }
    }

    /// <summary>
    /// Objects already copied are not remembered: one reached by two paths becomes two copies, as
    /// it would through JSON, and the graph must have no cycles.
    /// </summary>
    private static object? Copy(object? value)
    {
        if (value is null)
            return null;
        // The runtime type decides, not the declared one, so a derived record held in a base class
        // field is copied whole.
        Type type = value.GetType();
        Plan plan = PlanOf(type);
        if (plan.Copier is { } copier)
            return copier(value);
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
                // Reached for list types other than List itself; Create makes the same type, so
                // the copy fits the field it came from.
                var list = (IList)plan.Create!();
                foreach (object? item in source)
                    list.Add(plan.CopiesItems ? Copy(item) : item);
                return list;
            }
            case Kind.Dictionary:
            {
                var source = (IDictionary)value;
                var dictionary = (IDictionary)plan.Create!();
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
                // The slow way, for types whose contents only the serialiser knows how to rebuild;
                // the copy holds just what the text carries.
                return SavedJson.Deserialize(SavedJson.Serialize(value, type), type);
        }
    }

    private static Plan PlanOf(Type type) => Plans.GetOrAdd(type, MakePlan);

    private static Plan MakePlan(Type type)
    {
        if (IsShared(type))
            return new Plan(Kind.Shared) { Copier = static value => value };
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            bool copiesItems = !IsShared(element);
            return new Plan(Kind.Array)
            {
                CopiesItems = copiesItems,
                Copier = type.IsSZArray ? Typed(nameof(CopyArray), copiesItems, element) : null,
            };
        }
        // The converter alone defines what such a type saves, so copying its fields could miss or
        // misread something.
        if (type.IsDefined(typeof(JsonConverterAttribute), inherit: true))
            return new Plan(Kind.ThroughText);
        bool framework = IsFrameworkType(type);
        bool collection = typeof(IEnumerable).IsAssignableFrom(type);
        // Collections that mark fields for saving skip this branch and are copied as records,
        // matching the contract SavedFieldsResolver gives them.
        if (collection && (framework || !SavedFields.Of(type).Any(SavedFields.IsMarked)))
        {
            if (type.IsGenericType && type.GetConstructor(Type.EmptyTypes) is { } constructor)
            {
                Type[] arguments = type.GetGenericArguments();
                Type definition = type.GetGenericTypeDefinition();
                Func<object> create = Constructor(type, constructor);
                // Keys must be shareable because the typed copier reuses them as they are; a
                // dictionary with other keys falls through to the text copy.
                if (typeof(IDictionary).IsAssignableFrom(type) && arguments.Length == 2 && IsShared(arguments[0]))
                {
                    bool copiesItems = !IsShared(arguments[1]);
                    return new Plan(Kind.Dictionary)
                    {
                        CopiesItems = copiesItems,
                        Create = create,
                        Copier = definition == typeof(Dictionary<,>) ? Typed(nameof(CopyDictionary), copiesItems, arguments) : null,
                    };
                }
                if (typeof(IList).IsAssignableFrom(type) && arguments.Length == 1)
                {
                    bool copiesItems = !IsShared(arguments[0]);
                    return new Plan(Kind.List)
                    {
                        CopiesItems = copiesItems,
                        Create = create,
                        Copier = definition == typeof(List<>) ? Typed(nameof(CopyList), copiesItems, arguments) : null,
                    };
                }
            }
            // HashSet<int>, for example, has a parameterless constructor but is neither an IList
            // nor an IDictionary, so it ends here.
            return new Plan(Kind.ThroughText);
        }
        if (framework)
            return new Plan(Kind.ThroughText);
        // Fields left out keep what the shallow clone gave them. In a record with an int, a string
        // and a List<int>, only the list is replaced.
        FieldInfo[] fields = SavedFields.Of(type).Where(field => !IsShared(field.FieldType)).ToArray();
        return new Plan(Kind.Record)
        {
            Fields = fields,
            Copier = type.IsValueType ? ValueRecordCopier(type, fields) : RecordCopier(type, fields),
        };
    }

    // The shallow clone with each listed field replaced by its own copy, as one compiled method of the type.
    private static Func<object, object> RecordCopier(Type type, FieldInfo[] fields)
    {
        if (fields.Length == 0)
            return ShallowClone;
        // Argument 0 is the original and argument 1 its clone. Without skipVisibility the method
        // could not reach private fields, non-public types or the private Copy.
        var method = new DynamicMethod("Copy" + type.Name, typeof(void), [typeof(object), typeof(object)],
            typeof(SavedRecordCopy), skipVisibility: true);
        ILGenerator il = method.GetILGenerator();
        foreach (FieldInfo field in fields)
        {
            // The clone is pushed first because the final Stfld expects its target beneath the
            // value to store.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            EmitCopyOfField(il, field);
        }
        il.Emit(OpCodes.Ret);
        var copyFields = method.CreateDelegate<Action<object, object>>();
        return value =>
        {
            object copy = ShallowClone(value);
            copyFields(value, copy);
            return copy;
        };
    }

    // The same for a value type: the boxed value is unboxed into a local, its listed fields replaced there, and the
    // local boxed again.
    private static Func<object, object> ValueRecordCopier(Type type, FieldInfo[] fields)
    {
        // No saved field needs its own copy, and unboxing the value at its destination copies the
        // rest.
        if (fields.Length == 0)
            return static value => value;
        var method = new DynamicMethod("Copy" + type.Name, typeof(object), [typeof(object)], typeof(SavedRecordCopy), skipVisibility: true);
        ILGenerator il = method.GetILGenerator();
        il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Unbox_Any, type);
        il.Emit(OpCodes.Stloc_0);
        foreach (FieldInfo field in fields)
        {
            // The store needs the local's address, while the load can take its value. Each field
            // is replaced once, so the local still holds the original's value when it is read.
            il.Emit(OpCodes.Ldloca_S, (byte)0);
            il.Emit(OpCodes.Ldloc_0);
            EmitCopyOfField(il, field);
        }
        il.Emit(OpCodes.Ldloc_0);
        il.Emit(OpCodes.Box, type);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object>>();
    }

    // With the copy's place and the original below it on the stack: reads the field of the original, copies the value
    // and stores it in the copy's field.
    private static void EmitCopyOfField(ILGenerator il, FieldInfo field)
    {
        il.Emit(OpCodes.Ldfld, field);
        // Copy takes and returns object, so values are boxed on the way in and unboxed after. An
        // empty Nullable boxes to null, passes through Copy as null and unboxes to an empty one
        // again.
        if (field.FieldType.IsValueType)
            il.Emit(OpCodes.Box, field.FieldType);
        il.Emit(OpCodes.Call, CopyMethod);
        il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
        il.Emit(OpCodes.Stfld, field);
    }

    private static Func<object> Constructor(Type type, ConstructorInfo constructor)
    {
        var method = new DynamicMethod("New" + type.Name, typeof(object), Type.EmptyTypes, typeof(SavedRecordCopy), skipVisibility: true);
        ILGenerator il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        // Newobj leaves a struct on the stack as a bare value, which must be boxed to be returned
        // as object.
        if (type.IsValueType)
            il.Emit(OpCodes.Box, type);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    /// <summary>
    /// Binds one of the generic copy methods below to its item types once, so later copies cost a
    /// delegate call instead of a reflective one. The name must belong to a single private static
    /// method.
    /// </summary>
    private static Func<object, object> Typed(string name, bool copiesItems, params Type[] arguments)
    {
        MethodInfo method = typeof(SavedRecordCopy).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments);
        var copy = method.CreateDelegate<Func<object, bool, object>>();
        return value => copy(value, copiesItems);
    }

    private static object CopyArray<TItem>(object value, bool copiesItems)
    {
        // The clone already holds the items; the loop only replaces those that must not be shared
        // with the original.
        var array = (TItem[])((TItem[])value).Clone();
        if (copiesItems)
        {
            for (int i = 0; i < array.Length; i++)
                array[i] = (TItem)Copy(array[i])!;
        }
        return array;
    }

    private static object CopyList<TItem>(object value, bool copiesItems)
    {
        var source = (List<TItem>)value;
        var list = new List<TItem>(source.Count);
        foreach (TItem item in source)
            list.Add(copiesItems ? (TItem)Copy(item)! : item);
        return list;
    }

    private static object CopyDictionary<TKey, TValue>(object value, bool copiesItems) where TKey : notnull
    {
        var source = (Dictionary<TKey, TValue>)value;
        var dictionary = new Dictionary<TKey, TValue>();
        // Keys go over uncopied, since MakePlan chooses this method only when the key type is
        // shared.
        foreach (KeyValuePair<TKey, TValue> entry in source)
            dictionary.Add(entry.Key, copiesItems ? (TValue)Copy(entry.Value)! : entry.Value);
        return dictionary;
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
        // A struct counts as shared only if all its instance fields do, private and unsaved ones
        // included: one of an int and a string qualifies, one holding a List does not.
        return type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => field.FieldType != type && IsShared(field.FieldType));
    }

    /// <summary>
    /// The dot matters: System.Text matches, but a namespace such as SystemTools does not. This
    /// must agree with the same test in SavedFieldsResolver.
    /// </summary>
    private static bool IsFrameworkType(Type type) =>
        type.Namespace is { } ns && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal));

    /// <summary>
    /// How to copy one type. Plans are cached and shared between threads, so nothing in them may
    /// change once built.
    /// </summary>
    private sealed class Plan(Kind kind)
    {
        public Kind Kind { get; } = kind;

        /// <summary>
        /// False when the items can be reused as they are; for a dictionary this concerns the
        /// values, not the keys.
        /// </summary>
        public bool CopiesItems { get; init; }

        public FieldInfo[] Fields { get; init; } = [];

        /// <summary>The compiled copy of a value of the type, where one was made; otherwise <see cref="Kind"/> says how.</summary>
        public Func<object, object>? Copier { get; init; }

        /// <summary>
        /// Makes an empty collection for the copy; set for the List and Dictionary kinds only.
        /// </summary>
        public Func<object>? Create { get; init; }
    }
}
