namespace Quorvale.Mods.Drawing;

/// <summary>A text resource that describes textures to be drawn in code: one or more, each with its name.</summary>
[Serializable]
public class DrawnTextureSet
{
    public List<DrawnTexture> textures = [];
}
