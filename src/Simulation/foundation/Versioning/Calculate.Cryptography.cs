using System.Security.Cryptography;
using System.Text;

public static partial class Calculate
{
    /// <summary>AES-256 in CBC mode with PKCS#7 padding over UTF-8 text, carried as one line of Base64.</summary>
    public static class Cryptography
    {
        private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

        public static string Encrypt(string text, byte[] key, byte[] iv)
        {
            using var aes = Create(key);
            return Convert.ToBase64String(aes.EncryptCbc(Utf8.GetBytes(text), iv, PaddingMode.PKCS7));
        }

        /// <summary>Throws <see cref="FormatException"/> for text that is not Base64 and <see cref="CryptographicException"/>
        /// for data that does not decrypt under the key and vector.</summary>
        public static string Decrypt(string text, byte[] key, byte[] iv)
        {
            using var aes = Create(key);
            return Utf8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), iv, PaddingMode.PKCS7));
        }

        private static Aes Create(byte[] key)
        {
            var aes = Aes.Create();
            aes.Key = key;
            return aes;
        }
    }
}
