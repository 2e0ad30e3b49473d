public static partial class Calculate
{
    /// <summary>Identifiers of resource packs.</summary>
    public static class Mod
    {
        /// <summary>A new random GUID in the hyphenated 32-hexadecimal-digit form.</summary>
        public static string GetUUID() => System.Guid.NewGuid().ToString("D");
    }
}
