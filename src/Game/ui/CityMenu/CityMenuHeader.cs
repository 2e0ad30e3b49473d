/*
 * Shows a city's icon, name and GDP in the three controls handed over by SetUp. Refresh calls
 * OnDisable first, then writes the current values and listens for GDP changes, which reach the
 * label through ShowGDP.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>The city menu's header: the city-size icon, the name and the GDP, which it follows while shown.</summary>
public sealed class CityMenuHeader : Visualizer<City>
{
    [SerializeField] private Image _icon = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private TextLabel _GDP = null!;

    public City? Current { get; private set; }

    public void SetUp(Image icon, TextLabel name, TextLabel gdp)
    {
        _icon = icon;
        _name = name;
        _GDP = gdp;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        OnDisable();
        Current = data;
        // With no icon registry the sprite stays as it was, while the name and GDP are still
        // written.
        if (IconsAccessor.singleton is { } icons)
            _icon.Sprite = icons[data.Type];
        _name.Text = data.Name;
        ShowGDP(data.Stats.GDP.Value);
        Listen(data.Stats.GDP, g => g.ValueChanged += OnGDPChanged, g => g.ValueChanged -= OnGDPChanged);
    }

    private void OnGDPChanged(ulong value, ulong previous, City city) => ShowGDP(value);

    private void ShowGDP(ulong value) => _GDP.Text = FormatNumbers.Format(value, 1);
}
