namespace Quorvale.Mods.Drawing;

/// <summary>
/// One shape of a drawn texture. Positions are fractions of the texture: <c>x</c> and <c>w</c> of its width,
/// <c>y</c> and <c>h</c> of its height from the top. Radii, arm lengths, thicknesses and offsets are fractions of
/// its height, so round shapes stay round on any aspect ratio. Which fields a shape reads is listed on
/// <see cref="DrawnShape"/>.
/// </summary>
[Serializable]
public class DrawnLayer
{
    public string shape = string.Empty;
    public string color = "#000000";
    public List<string> colors = [];
    public List<float> weights = [];
    public List<float> points = [];
    public float x;
    public float y;
    public float w;
    public float h;
    public float r;
    public float thickness;
    public float dx;
}
