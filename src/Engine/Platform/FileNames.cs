using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorvale.Engine.Platform;

/// <summary>Checks for names that must stay inside one folder (store files, data subfolders).</summary>
public static class FileNames
{
    private static readonly char[] InvalidChars = BuildInvalidChars();

    /// <summary>
    /// True for a plain name inside a folder: not empty, not "." or "..", no '/' or '\' separator and no
    /// character that is invalid in file names on this platform (control characters included).
    /// </summary>
    public static bool IsPlainFileName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && name != "." && name != ".." && name.IndexOfAny(InvalidChars) < 0;

    /// <summary>Throws an <see cref="ArgumentException"/> unless <paramref name="name"/> is a plain file name.</summary>
    public static void EnsurePlainFileName([NotNull] string? name, [CallerArgumentExpression(nameof(name))] string? paramName = null)
    {
        ArgumentNullException.ThrowIfNull(name, paramName);
        if (!IsPlainFileName(name))
            throw new ArgumentException($"\"{name}\" is not a plain file name inside a folder.", paramName);
    }

    private static char[] BuildInvalidChars()
    {
        var chars = new HashSet<char>(Path.GetInvalidFileNameChars()) { '/', '\\' };
        for (char c = '\0'; c < ' '; c++)
            chars.Add(c);
        return [.. chars];
    }
}
