using System.Text;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Whole-file writes that never leave a half-written target: the text goes to a temporary file in the same
/// folder, is flushed to disk, then replaces the target in one move, and the folder is synced so that the move
/// survives a power cut. The temporary name is short and fixed in length, so every target name the file system
/// can hold can be written.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8WithoutBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes <paramref name="text"/> as UTF-8 without a byte-order mark. The folder must exist.</summary>
    public static void WriteAllText(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Write(path, stream => stream.Write(Utf8WithoutBom.GetBytes(text)));
    }

    /// <summary>
    /// Lets <paramref name="write"/> fill the temporary file's stream, then moves it over the target. When the
    /// writer fails, the temporary file is removed and the target stays as it was. The folder must exist.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);

        string target = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(target)
            ?? throw new ArgumentException($"\"{path}\" does not name a file inside a folder.", nameof(path));
        // A hidden name in the same folder keeps the final move on one volume, which makes it a rename.
        string temporary = TemporaryFiles.Claim(folder);

        bool moved = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
            moved = true;
        }
        finally
        {
            if (!moved)
                TryDelete(temporary);
            TemporaryFiles.Release(temporary);
        }
        FolderSync.TryFlush(folder);
    }

    /// <summary>
    /// Deletes the temporary files that earlier, interrupted writes left in <paramref name="folder"/>: files of this
    /// writer's naming pattern that no write of this process holds. Other files are never touched; a file that
    /// cannot be deleted stays. Returns the number deleted.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(string folder) => TemporaryFiles.RemoveStale(folder);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The original failure matters more than a leftover temporary file.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
