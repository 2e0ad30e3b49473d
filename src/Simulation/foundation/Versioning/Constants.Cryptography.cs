namespace Quorvale;

public static partial class Constants
{
    /// <summary>The application-configuration keys of the stars file's secret: a 32-byte key and a 16-byte vector, as Base64.</summary>
    public static class Cryptography
    {
        public const string AES_KEY = "aesKey";
        public const string AES_IV = "aesIv";
        public const int KeyBytes = 32;
        public const int IvBytes = 16;
    }
}
