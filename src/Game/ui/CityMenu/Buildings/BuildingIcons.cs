using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>The building icons of the city menu, drawn in code once per kind: a factory for consumer goods, a shell
/// for military works and a flask for science.</summary>
public static class BuildingIcons
{
    private static readonly Lazy<Texture> Consumer = new(() => PanelIcons.Paint("BuildingConsumer", IsFactory));
    private static readonly Lazy<Texture> Military = new(() => PanelIcons.Paint("BuildingMilitary", IsShell));
    private static readonly Lazy<Texture> Science = new(() => PanelIcons.Paint("BuildingScience", IsFlask));

    public static Texture Of(BuildingTemplate template) => template switch
    {
        MilitaryBuilding => Military.Value,
        ScienceBuilding => Science.Value,
        _ => Consumer.Value,
    };

    // A saw-tooth roof over a hall with a chimney; y grows downwards.
    private static bool IsFactory(float x, float y)
    {
        bool hall = x >= 0.12f && x <= 0.88f && y >= 0.55f && y <= 0.9f;
        bool chimney = x >= 0.7f && x <= 0.8f && y >= 0.12f && y <= 0.55f;
        float tooth = (x - 0.12f) % 0.19f / 0.19f;
        bool roof = x >= 0.12f && x <= 0.69f && y <= 0.55f && y >= 0.55f - 0.2f * tooth;
        return hall || chimney || roof;
    }

    private static bool IsShell(float x, float y)
    {
        bool body = x >= 0.36f && x <= 0.64f && y >= 0.38f && y <= 0.86f;
        bool nose = y >= 0.12f && y < 0.38f && System.Math.Abs(x - 0.5f) <= 0.14f * (y - 0.12f) / 0.26f + 0.02f;
        bool band = x >= 0.32f && x <= 0.68f && y >= 0.78f && y <= 0.9f;
        return body || nose || band;
    }

    private static bool IsFlask(float x, float y)
    {
        bool neck = x >= 0.42f && x <= 0.58f && y >= 0.12f && y <= 0.45f;
        bool rim = x >= 0.36f && x <= 0.64f && y >= 0.1f && y <= 0.16f;
        bool bulb = y >= 0.45f && y <= 0.88f && System.Math.Abs(x - 0.5f) <= 0.08f + 0.32f * (y - 0.45f) / 0.43f;
        return neck || rim || bulb;
    }
}
