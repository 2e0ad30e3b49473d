using Quorvale.Engine.Content;

public static partial class Calculate
{
    /// <summary>Identifiers of resource packs.</summary>
    public static class Mod
    {
        /// <summary>
        /// A new random GUID in the hyphenated 32-hexadecimal-digit form: 122 bits drawn from <paramref name="random"/>
        /// with the version 4 and variant marks of RFC 4122, so a seeded source gives the same identifier again.
        /// </summary>
        public static string GetUUID(IRandomSource random)
        {
            Span<byte> bytes = stackalloc byte[16];
            for (int i = 0; i < bytes.Length; i++)
                bytes[i] = (byte)random.Range(0, 256);
            bytes[6] = (byte)((bytes[6] & 0x0F) | 0x40);
            bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
            return new Guid(bytes, bigEndian: true).ToString("D");
        }
    }
}
