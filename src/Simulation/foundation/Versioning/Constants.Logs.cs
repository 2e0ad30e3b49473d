/*
 * Fixes the first-launch log's name and a 24-hour, millisecond date format.
 */
namespace Quorvale;

public static partial class Constants
{
    public static class Logs
    {
        public const string FirstLaunchFileName = "firstLaunch.qlog";
        public const string DateFormat = "yyyy-MM-dd HH:mm:ss.fff";
    }
}
