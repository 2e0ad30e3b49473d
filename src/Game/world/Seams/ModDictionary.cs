namespace Quorvale;

/// <summary>A string-keyed table of named resources that answers a missing key with its default value.</summary>
public class ModDictionary<TValue>
{
    private readonly Dictionary<string, TValue> _values = new(StringComparer.Ordinal);

    public ModDictionary(TValue defaultValue) => DefaultValue = defaultValue;

    public TValue DefaultValue { get; set; }

    public TValue this[string key]
    {
        get => _values.TryGetValue(key, out TValue? value) ? value : DefaultValue;
        set => _values[key] = value;
    }

    public bool Contain(string key) => _values.ContainsKey(key);

    public void Clear() => _values.Clear();
}
