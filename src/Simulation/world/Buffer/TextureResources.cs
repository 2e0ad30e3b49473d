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
        foreach (string path in content.ListFiles(folder, DrawnPattern))
        {
            var set = SavedJson.Deserialize<DrawnTextureSet>(content.LoadText(path));
            foreach (var description in set.textures)
                textures.Add(description.name, TexturePainter.Paint(description));
        }
        return textures;
    }
}
