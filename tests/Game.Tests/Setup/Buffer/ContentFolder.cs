/*
 * Gives a test real files on disk to load content from. Write puts a text below Root, Texture and
 * Prototype build the JSON for it, and each returns the folder so that calls can be chained.
 * Content reads from the same Root, and Dispose removes it.
 */
using System.Text;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Buffer;

/// <summary>A packaged-content folder of its own for a test, deleted afterwards.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        // The fresh GUID keeps tests running in parallel out of each other's files.
        Root = Path.Combine(Path.GetTempPath(), "quorvale-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Content = new ContentLibrary(Root);
    }

    public string Root { get; }

    public ContentLibrary Content { get; }

    public ContentFolder Write(string relativePath, string text)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written without a byte order mark, so the file begins with the text itself.
        File.WriteAllText(path, text, new UTF8Encoding(false));
        return this;
    }

    /// <summary>A drawn texture of one colour.</summary>
    public ContentFolder Texture(string folder, string file, string name, string color, int width = 4, int height = 2) =>
        Write($"{folder}/{file}.texture.json",
            $"{{\"textures\":[{{\"name\":\"{name}\",\"width\":{width},\"height\":{height},\"layers\":[{{\"shape\":\"fill\",\"color\":\"{color}\"}}]}}]}}");

    /// <summary>
    /// The ideology is stored as its enum number; file and ID may differ, which lets two files
    /// repeat an ID.
    /// </summary>
    public ContentFolder Prototype(string file, string id, IdeologyType ideology) =>
        Write($"ProtoCountries/{file}.json", $"{{\"ID\":\"{id}\",\"DefaultIdeology\":{(int)ideology}}}");

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
