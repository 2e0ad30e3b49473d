namespace Quorvale.Engine.Content;

internal static class TypeNames
{
    /// <summary>A type's name as code writes it, with generic arguments: <c>Pair&lt;String,Single&gt;</c>.</summary>
    public static string Readable(Type type)
    {
        if (!type.IsGenericType)
            return type.Name;
        string name = type.Name;
        int tick = name.IndexOf('`');
        if (tick >= 0)
            name = name[..tick];
        return $"{name}<{string.Join(",", type.GetGenericArguments().Select(Readable))}>";
    }
}
