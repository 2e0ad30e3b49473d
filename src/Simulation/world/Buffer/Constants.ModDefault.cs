/*
 * Names resource folders as compile-time constants. BufferDefaults passes fallbackFolder to the
 * texture loader and joins it with "/" to build the default prototype's path, so changing its
 * value changes where both defaults are looked up.
 */
namespace Quorvale;

public static partial class Constants
{
    /// <summary>The packaged resource folders the buffer is filled from, and the built-in scenario.</summary>
    public static class ModDefault
    {
        public const string scenario = "1934_ww2_EUNA";
        public const string flagsFolder = "Flags";
        public const string buildingIconsFolder = "BuildingIcons";
        public const string divisionIconsFolder = "DivisionIcons";
        public const string aircraftIconsFolder = "AircraftIcons";
        public const string shipIconsFolder = "ShipIcons";
        public const string fallbackFolder = "Fallback";
        public const string localizationsFolder = "Localizations";
        public const string protoCountriesFolder = "ProtoCountries";
    }
}
