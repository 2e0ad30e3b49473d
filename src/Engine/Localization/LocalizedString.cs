namespace Quorvale.Engine.Localization;

/// <summary>
/// A reference to a text of a string table with the arguments to fill it with, resolved in the selected locale
/// whenever it is shown. The default value is empty and resolves to an empty text.
/// </summary>
public readonly struct LocalizedString : IEquatable<LocalizedString>
{
    private readonly object?[]? _arguments;

    public LocalizedString(string table, string key, params object?[]? arguments)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(key);
        Table = table;
        Key = key;
        _arguments = arguments is { Length: > 0 } ? (object?[])arguments.Clone() : null;
    }

    public string Table { get; }

    public string Key { get; }

    public IReadOnlyList<object?> Arguments => _arguments ?? [];

    public bool IsEmpty => string.IsNullOrEmpty(Table) || string.IsNullOrEmpty(Key);

    /// <summary>The same text with other arguments.</summary>
    public LocalizedString WithArguments(params object?[]? arguments) => IsEmpty ? this : new(Table, Key, arguments);

    public string Resolve(LocalizationService localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        return IsEmpty ? string.Empty : localization.GetString(Table, Key, _arguments);
    }

    public bool Equals(LocalizedString other) =>
        Table == other.Table && Key == other.Key && Arguments.SequenceEqual(other.Arguments);

    public override bool Equals(object? obj) => obj is LocalizedString other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Table, Key);

    public static bool operator ==(LocalizedString left, LocalizedString right) => left.Equals(right);

    public static bool operator !=(LocalizedString left, LocalizedString right) => !left.Equals(right);

    public override string ToString() => IsEmpty ? "(no text)" : $"{Table}/{Key}";
}
