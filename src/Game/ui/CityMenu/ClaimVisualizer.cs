/*
 * Shows a country's flag on its own object's Image: Awake looks the image up, and Refresh keeps
 * the country and writes the sprite only if an image was found.
 */
using Quorvale;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.Cities;

/// <summary>The flag of one country that claims the city.</summary>
public sealed class ClaimVisualizer : Visualizer<Country>
{
    private Image? _icon;

    public Country? Country { get; private set; }

    public override void Refresh(Country data)
    {
        Country = data;
        if (_icon is not null)
            _icon.Sprite = data.Flag;
    }

    protected override void Awake() => _icon = GetComponent<Image>();
}
