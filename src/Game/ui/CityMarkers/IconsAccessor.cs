using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>
/// The icons of the four city sizes for the city and demography menus, indexed by the value of
/// <see cref="CityType"/>. The scene's accessor makes itself <see cref="singleton"/> when its object is created and
/// stops being it when destroyed, so a later scene never reads the icons of one that has ended.
/// </summary>
public sealed class IconsAccessor : Component
{
    public static IconsAccessor? singleton;

    public Texture[] cityIcons = [];

    public Texture this[CityType type] => cityIcons[(int)type];

    /// <summary>The icon of every size class, drawn in code, in the order of <see cref="CityType"/>.</summary>
    public static Texture[] DrawnCityIcons() =>
        [MapIcons.City(CityType.Small), MapIcons.City(CityType.Medium), MapIcons.City(CityType.Large), MapIcons.City(CityType.Capital)];

    protected override void Awake() => singleton = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(singleton, this))
            singleton = null;
    }
}
