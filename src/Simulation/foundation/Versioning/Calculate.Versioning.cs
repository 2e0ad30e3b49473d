/*
 * Converts versions between a dotted name, three separate parts and one number that sorts as the
 * versions do. Incoming names and numbers go through the Try methods, which answer false for a bad
 * format or range, while building a name or number from parts throws when a part is out of range.
 * The direct conversions between name and number chain both steps, so the building step receives
 * only parts already checked.
 */
using System.Globalization;

public static partial class Calculate
{
    /// <summary>Versions written major.minor.patch, each part in 0..99, and their order numbers major × 10000 + minor × 100 + patch.</summary>
    public static class Versioning
    {
        public const int MaxPart = 99;

        /// <summary>
        /// Text that is not three integers leaves every part at -1, but an integer out of range
        /// returns false with the parsed values in place: "1.2.100" gives 1, 2 and 100. Spaces
        /// around a part and a leading sign are accepted.
        /// </summary>
        public static bool TryParseVersionName(string versionName, out int major, out int minor, out int patch)
        {
            major = minor = patch = -1;
            var parts = versionName.Split('.');
            if (parts.Length != 3
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsedMajor)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsedMinor)
                || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsedPatch))
                return false;
            major = parsedMajor;
            minor = parsedMinor;
            patch = parsedPatch;
            return IsValidVersion(major, minor, patch);
        }

        public static bool IsValidVersion(int major, int minor, int patch) => IsValidPart(major) && IsValidPart(minor) && IsValidPart(patch);

        public static int GetVersionOrder(int major, int minor, int patch)
        {
            // The range check keeps numbers unique: 1.100.0 would otherwise give 20000, the same
            // as 2.0.0.
            EnsureValid(major, minor, patch);
            return major * 10000 + minor * 100 + patch;
        }

        public static bool TryConvertVersionNameToOrder(string versionName, out int versionOrder)
        {
            versionOrder = -1;
            if (!TryParseVersionName(versionName, out int major, out int minor, out int patch))
                return false;
            versionOrder = GetVersionOrder(major, minor, patch);
            return true;
        }

        public static bool TryParseVersionOrder(int versionOrder, out int major, out int minor, out int patch)
        {
            major = versionOrder / 10000;
            // For 12345 the major is 1, the minor 123 - 100 = 23 and the patch 45.
            minor = versionOrder / 100 - major * 100;
            patch = versionOrder % 100;
            // A remainder of 100 cannot exceed 99, so the patch needs only the lower bound, which
            // rejects negative input such as -5.
            return IsValidPart(major) && IsValidPart(minor) && patch >= 0;
        }

        public static string GetVersionName(int major, int minor, int patch)
        {
            EnsureValid(major, minor, patch);
            return string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", major, minor, patch);
        }

        public static bool TryConvertVersionOrderToName(int versionOrder, out string versionName)
        {
            versionName = string.Empty;
            if (!TryParseVersionOrder(versionOrder, out int major, out int minor, out int patch))
                return false;
            versionName = GetVersionName(major, minor, patch);
            return true;
        }

        private static bool IsValidPart(int part) => part is >= 0 and <= MaxPart;

        private static void EnsureValid(int major, int minor, int patch)
        {
            if (!IsValidVersion(major, minor, patch))
                throw new ArgumentOutOfRangeException(paramName: null, message: string.Format(CultureInfo.InvariantCulture,
                    "{0}.{1}.{2} must been valid ([0, 99].[0, 99].[0, 99])", major, minor, patch));
        }
    }
}
