using System.Runtime.ExceptionServices;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Mods.Drawing;

namespace Quorvale.Mods;

/// <summary>
/// The texture resources of a packaged folder: PNG images, named after their file, and textures drawn in code
/// from "*.texture.json" descriptions, named inside them. Subfolders are not searched.
/// </summary>
public static class TextureResources
{
    public const string ImagePattern = "*.png";
    public const string DrawnPattern = "*.texture.json";

    /// <summary>Every texture of the folder by resource name; an absent folder gives none. A name that two
    /// resources of the folder share is an invalid-argument error.</summary>
    public static Dictionary<string, Texture> LoadFolder(ContentLibrary content, string folder)
    {
        ArgumentNullException.ThrowIfNull(content);
        var textures = new Dictionary<string, Texture>(StringComparer.Ordinal);
        foreach (string path in content.ListFiles(folder, ImagePattern))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            textures.Add(name, TextureLoader.Decode(content.LoadBytes(path), name));
        }
        // Every set is read first and its textures painted on several threads; then, in the same order as ever,
        // a set that could not be read fails and the textures are added (a repeated name failing), each Paint now
        // a copy of pixels painted ahead.
        var sets = new List<(DrawnTextureSet? Set, ExceptionDispatchInfo? Failure)>();
        foreach (string path in content.ListFiles(folder, DrawnPattern))
        {
            try
            {
                sets.Add((SavedJson.Deserialize<DrawnTextureSet>(content.LoadText(path)), null));
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                sets.Add((null, ExceptionDispatchInfo.Capture(exception)));
            }
        }
        TexturePainter.PaintAhead(sets.Where(read => read.Set is not null).SelectMany(read => read.Set!.textures ?? []).ToList());
        foreach (var (set, failure) in sets)
        {
            failure?.Throw();
            foreach (var description in set!.textures)
                textures.Add(description.name, TexturePainter.Paint(description));
        }
        return textures;
    }
}
