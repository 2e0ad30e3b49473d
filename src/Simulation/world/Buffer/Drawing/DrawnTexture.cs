namespace Quorvale.Mods.Drawing;

/// <summary>One texture drawn in code: its resource name, its size in pixels and its layers, bottom first.</summary>
[Serializable]
public class DrawnTexture
{
    public string name = string.Empty;
    public int width = 48;
    public int height = 32;
    public List<DrawnLayer> layers = [];
}
