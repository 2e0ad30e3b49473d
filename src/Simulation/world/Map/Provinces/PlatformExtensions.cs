/*
 * Picks each value by the platform's runtime type: a province answers from its saved record, a sea
 * platform with one shared constant, and another type with 0 and a warning.
 */
using Assets.Scripts.Tiles;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Defence and patency of the places divisions stand on.</summary>
public static class PlatformExtensions
{
    private const float SeaPlatformValue = 1.0f;

    public static float GetDefense(this IPlatform platform) => platform switch
    {
        Province province => province.Data.Defense,
        SeaPlatform => SeaPlatformValue,
        _ => Unknown("You not setup Defense for type - {0}", platform),
    };

    public static float GetPatency(this IPlatform platform) => platform switch
    {
        Province province => province.Data.Patency,
        SeaPlatform => SeaPlatformValue,
        _ => Unknown("You not setup Patency for type - {0}", platform),
    };

    private static float Unknown(string format, IPlatform platform)
    {
        // Null matches neither type pattern, so it gets this far and throws at GetType.
        Log.Warning(string.Format(format, platform.GetType().Name));
        return 0f;
    }
}
