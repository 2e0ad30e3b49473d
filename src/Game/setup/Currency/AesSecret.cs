/*
 * Holds the key and vector that encipher the stars file and checks their lengths once, on
 * construction, so Encrypt and Decrypt can pass them on without further checks. FromConfiguration
 * decodes both from Base64 text and goes through the same constructor.
 */
using Quorvale;
using Quorvale.Engine.Platform;

namespace MenuScripts.Main.Currency.Saving;

/// <summary>The key and vector of the stars file. Its text form never shows them.</summary>
public sealed class AesSecret
{
    public AesSecret(byte[] key, byte[] iv)
    {
        if (key.Length != Constants.Cryptography.KeyBytes)
            throw new ArgumentException($"The stars key must be {Constants.Cryptography.KeyBytes} bytes long.", nameof(key));
        if (iv.Length != Constants.Cryptography.IvBytes)
            throw new ArgumentException($"The stars vector must be {Constants.Cryptography.IvBytes} bytes long.", nameof(iv));
        // The arrays are kept, not copied, so a caller that changes them later changes the secret
        // too.
        Key = key;
        IV = iv;
    }

    public byte[] Key { get; }

    public byte[] IV { get; }

    /// <summary>Decodes the Base64 values of the application configuration; throws naming the keys, never the values.</summary>
    public static AesSecret FromConfiguration(ApplicationConfiguration configuration)
    {
        string key = configuration.Get(Constants.Cryptography.AES_KEY)
            ?? throw new InvalidOperationException($"The application configuration has no \"{Constants.Cryptography.AES_KEY}\".");
        string iv = configuration.Get(Constants.Cryptography.AES_IV)
            ?? throw new InvalidOperationException($"The application configuration has no \"{Constants.Cryptography.AES_IV}\".");
        try
        {
            // Text that decodes to the wrong number of bytes fails in the constructor with an
            // ArgumentException, which the catch below lets through.
            return new AesSecret(Convert.FromBase64String(key), Convert.FromBase64String(iv));
        }
        catch (FormatException)
        {
            // Either decode may have failed, so the message names both settings.
            throw new InvalidOperationException($"\"{Constants.Cryptography.AES_KEY}\" and \"{Constants.Cryptography.AES_IV}\" must be Base64 text.");
        }
    }

    public string Encrypt(string text) => Calculate.Cryptography.Encrypt(text, Key, IV);

    public string Decrypt(string text) => Calculate.Cryptography.Decrypt(text, Key, IV);

    /// <summary>
    /// Keeps the key out of logs and messages that format this object.
    /// </summary>
    public override string ToString() => "AES secret (hidden)";
}
