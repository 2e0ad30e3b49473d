using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>The standard tiles and marker templates of a generated map, made from <see cref="MapIcons"/>.</summary>
public static class DefaultMapTiles
{
    /// <summary>Province tiles without a sprite (each hexagon filled in its owner's colour), the three terrain
    /// decors and the bunker and port marker templates, made under <paramref name="templatesRoot"/>: keep that object
    /// switched off, so the templates themselves stay active and their clones show.</summary>
    public static ProvinceTiles Provinces(GameObject templatesRoot)
    {
        ArgumentNullException.ThrowIfNull(templatesRoot);
        var decors = new SerializableDictionary<DecorType, Decor>();
        decors.Add(DecorType.Forest, new Decor { sprite = MapIcons.Forest() });
        decors.Add(DecorType.Hill, new Decor { sprite = MapIcons.Hill() });
        decors.Add(DecorType.Mountain, new Decor { sprite = MapIcons.Mountain() });
        return new ProvinceTiles(null, decors, Marker(templatesRoot, "Bunker", MapIcons.Bunker()), Marker(templatesRoot, "Port", MapIcons.Port()));
    }

    /// <summary>The icon of each city size class.</summary>
    public static SerializableDictionary<CityType, Decor> CityIcons()
    {
        var icons = new SerializableDictionary<CityType, Decor>();
        foreach (var type in Enum.GetValues<CityType>())
            icons.Add(type, new Decor { sprite = MapIcons.City(type) });
        return icons;
    }

    private static GameObject Marker(GameObject templatesRoot, string name, Texture sprite)
    {
        var template = templatesRoot.CreateChild(name);
        template.AddComponent<MapMarker>(marker => marker.Sprite = sprite);
        return template;
    }
}
