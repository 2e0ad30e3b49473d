namespace Quorvale.Engine.Content;

/// <summary>
/// Checks relative resource paths before they reach the file system. A valid path is made of plain
/// segments joined by '/': no rooted or drive paths, no backslashes, no "." or ".." segments, no empty
/// segments and no characters that are invalid in paths.
/// </summary>
internal static class ContentPath
{
    private static readonly char[] InvalidChars = BuildInvalidChars();

    /// <summary>The segments of a resource path; throws <see cref="ArgumentException"/> for a path that is not plain.</summary>
    public static string[] SplitFile(string path, string paramName)
    {
        ArgumentNullException.ThrowIfNull(path, paramName);
        if (path.Length == 0)
            throw new ArgumentException("A resource path must not be empty.", paramName);
        return Split(path, paramName);
    }

    /// <summary>The segments of a folder path; the empty path is the root, and one trailing '/' is allowed.</summary>
    public static string[] SplitFolder(string folder, string paramName)
    {
        ArgumentNullException.ThrowIfNull(folder, paramName);
        if (folder.EndsWith('/') && folder.Length > 1)
            folder = folder[..^1];
        return folder.Length == 0 ? [] : Split(folder, paramName);
    }

    /// <summary>Whether a search pattern stays inside one folder (no separators, no "..", no drive colon).</summary>
    public static void CheckSearchPattern(string searchPattern, string paramName)
    {
        ArgumentNullException.ThrowIfNull(searchPattern, paramName);
        if (searchPattern.Length == 0 || searchPattern.Contains("..", StringComparison.Ordinal)
            || searchPattern.IndexOfAny(['/', '\\', ':']) >= 0 || searchPattern.IndexOfAny(InvalidChars) >= 0)
            throw new ArgumentException($"The search pattern \"{searchPattern}\" must be a plain file pattern.", paramName);
    }

    /// <summary>Joins checked segments to the root and confirms the result is still below it.</summary>
    public static string Combine(string root, string[] segments)
    {
        if (segments.Length == 0)
            return root;
        string full = Path.GetFullPath(Path.Combine([root, .. segments]));
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"The resource path \"{string.Join('/', segments)}\" leaves the content folder.");
        return full;
    }

    private static string[] Split(string path, string paramName)
    {
        if (path[0] == '/' || Path.IsPathRooted(path))
            throw new ArgumentException($"The resource path \"{path}\" must be relative.", paramName);
        if (path.IndexOfAny(['\\', ':']) >= 0)
            throw new ArgumentException($"The resource path \"{path}\" must use '/' separators and no drive.", paramName);
        if (path.IndexOfAny(InvalidChars) >= 0)
            throw new ArgumentException("The resource path contains characters that are invalid in paths.", paramName);

        string[] segments = path.Split('/');
        foreach (string segment in segments)
        {
            if (segment.Length == 0 || segment == "." || segment == "..")
                throw new ArgumentException($"The resource path \"{path}\" has an empty, \".\" or \"..\" segment.", paramName);
        }
        return segments;
    }

    private static char[] BuildInvalidChars()
    {
        var chars = new HashSet<char>(Path.GetInvalidPathChars());
        for (char c = '\0'; c < ' '; c++)
            chars.Add(c);
        return [.. chars];
    }
}
