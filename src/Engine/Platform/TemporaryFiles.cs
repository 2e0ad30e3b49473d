using System.Security.Cryptography;

namespace Quorvale.Engine.Platform;

/// <summary>
/// The names of the atomic writer's temporary files and the ones its writes in progress hold. A temporary file is
/// hidden and short: a dot, "qv", 16 hex digits and ".tmp". Earlier versions named it after the target (a dot,
/// the target's name, a dot, 32 hex digits and ".tmp"); such files are recognised as the writer's own too, since
/// interrupted runs left them behind.
/// </summary>
internal static class TemporaryFiles
{
    private const string Prefix = ".qv";
    private const string Extension = ".tmp";
    private const int NameDigits = 16;
    private const int OlderNameDigits = 32;

    private static readonly EnumerationOptions DirectFilesWithHidden = new()
    {
        MatchType = MatchType.Simple,
        RecurseSubdirectories = false,
        IgnoreInaccessible = true,
        AttributesToSkip = 0,
    };

    // Full paths of the temporary files that writes of this process have claimed and not yet released.
    private static readonly HashSet<string> Held = new(StringComparer.Ordinal);

    /// <summary>Claims a fresh temporary path in <paramref name="folder"/> that no file and no other write uses.</summary>
    public static string Claim(string folder)
    {
        while (true)
        {
            string path = Path.Combine(folder, Prefix + RandomNumberGenerator.GetHexString(NameDigits, lowercase: true) + Extension);
            lock (Held)
            {
                if (!File.Exists(path) && Held.Add(path))
                    return path;
            }
        }
    }

    public static void Release(string path)
    {
        lock (Held)
            Held.Remove(path);
    }

    public static int RemoveStale(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        string fullFolder = Path.GetFullPath(folder);
        if (!Directory.Exists(fullFolder))
            return 0;
        int removed = 0;
        foreach (string path in Directory.EnumerateFiles(fullFolder, "*" + Extension, DirectFilesWithHidden))
        {
            if (!IsTemporaryName(Path.GetFileName(path)))
                continue;
            // Deleting under the lock keeps a write from claiming the name between the check and the deletion.
            lock (Held)
            {
                if (Held.Contains(path) || !TryDelete(path))
                    continue;
            }
            removed++;
        }
        return removed;
    }

    /// <summary>True for a name of this writer's temporary files, in the current form or the earlier one.</summary>
    public static bool IsTemporaryName(string name)
    {
        if (!name.StartsWith('.') || !name.EndsWith(Extension, StringComparison.Ordinal))
            return false;
        if (name.Length == Prefix.Length + NameDigits + Extension.Length
            && name.StartsWith(Prefix, StringComparison.Ordinal)
            && IsHex(name.AsSpan(Prefix.Length, NameDigits)))
            return true;
        // A dot, a target name of at least one character, a dot, the digits and the extension.
        int digitsStart = name.Length - Extension.Length - OlderNameDigits;
        return digitsStart >= 3
            && name[digitsStart - 1] == '.'
            && IsHex(name.AsSpan(digitsStart, OlderNameDigits));
    }

    private static bool IsHex(ReadOnlySpan<char> digits)
    {
        foreach (char c in digits)
        {
            if (!char.IsAsciiHexDigit(c))
                return false;
        }
        return true;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
