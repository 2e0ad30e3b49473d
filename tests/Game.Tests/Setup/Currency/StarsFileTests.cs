/*
 * Pins the encrypted currency file and the secret behind it. Saves go to a temporary folder of
 * each test's own and are read back with the platform's AES, with the same secret or with a
 * different one. The remaining tests check the secret itself: its lengths, its text form and how a
 * malformed configuration is refused.
 */
using System.Security.Cryptography;
using System.Text;
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Setup.Currency;

public sealed class StarsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvale-stars-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The secret the game ships with.</summary>
    private static AesSecret Shipped => AesSecret.FromConfiguration(ApplicationConfiguration.Read(new Quorvale.Engine.Content.ContentLibrary(), new DataFolder(Path.GetTempPath())));

    /// <summary>
    /// Key bytes run from 1 to 32, giving the 32-byte key and 16-byte IV lengths that the shipped
    /// secret has too.
    /// </summary>
    private static readonly AesSecret Other = new(Enumerable.Range(1, 32).Select(i => (byte)i).ToArray(), new byte[16]);

    [Fact]
    public void The_zero_file_is_one_base64_line_that_plain_aes_decrypts_to_the_record()
    {
        var store = new CurrencySaveSystem(_folder, Shipped);
        store.Save(new CurrencyData());

        string text = File.ReadAllText(store.FilePath);
        Assert.DoesNotContain('\n', text);
        Assert.DoesNotContain('\r', text);
        using var aes = Aes.Create();
        aes.Key = Shipped.Key;
        // Decrypts without the project's own Decrypt, so a matching change to both its directions
        // cannot hide a change of the file format. Existing saves depend on this mode, padding and
        // encoding.
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(text), Shipped.IV, PaddingMode.PKCS7);
        Assert.Equal("{\"inGameMinutes\":0,\"coins\":0}", Encoding.UTF8.GetString(plain));
    }

    /// <summary>
    /// The Cyrillic case takes more than one byte per letter and would be damaged by a single-byte
    /// encoding.
    /// </summary>
    [Theory]
    [InlineData("{\"inGameMinutes\":125,\"coins\":3}")]
    [InlineData("Звёзды: 125")]
    [InlineData("")]
    public void Text_round_trips_under_the_same_secret(string text)
    {
        Assert.Equal(text, Shipped.Decrypt(Shipped.Encrypt(text)));
        Assert.NotEqual(text, Shipped.Encrypt(text));
    }

    [Fact]
    public void Another_key_does_not_give_back_the_text_and_the_load_fails()
    {
        new CurrencySaveSystem(_folder, Shipped).Save(new CurrencyData(125, 0));

        // Same folder as the store above, so this one opens the file written under the shipped
        // secret.
        var store = new CurrencySaveSystem(_folder, Other);
        string text = File.ReadAllText(store.FilePath);
        string? decrypted = null;
        // With a wrong key the padding check usually throws, but it can pass by chance and yield
        // garbage. Both outcomes are accepted; only the true record is not.
        try
        {
            decrypted = Other.Decrypt(text);
        }
        catch (CryptographicException)
        {
        }
        Assert.NotEqual("{\"inGameMinutes\":125,\"coins\":0}", decrypted);
        Assert.ThrowsAny<Exception>(() => store.Load());
    }

    [Fact]
    public void The_secret_is_never_shown_in_its_text_form()
    {
        var secret = Shipped;
        Assert.DoesNotContain(Convert.ToBase64String(secret.Key), secret.ToString());
        Assert.Equal(32, secret.Key.Length);
        Assert.Equal(16, secret.IV.Length);
    }

    /// <summary>
    /// In each case one value is malformed and the other well formed: a key that is not base64, or
    /// an IV that decodes to 3 bytes instead of 16.
    /// </summary>
    [Theory]
    [InlineData("short", "GUN4Ez+C/rVDDeTOhdtDXA==")]
    [InlineData("qgX7TdPZ6boU7QNxuceHggr5v19pfUe0EZzbK6Vhc2c=", "AAAA")]
    [InlineData("not base64!", "GUN4Ez+C/rVDDeTOhdtDXA==")]
    public void A_configured_secret_of_the_wrong_form_is_refused_without_quoting_it(string key, string iv)
    {
        var configuration = new ApplicationConfiguration(new Dictionary<string, string> { ["aesKey"] = key, ["aesIv"] = iv });
        var error = Assert.ThrowsAny<Exception>(() => AesSecret.FromConfiguration(configuration));
        Assert.DoesNotContain(key, error.Message);
    }
}
