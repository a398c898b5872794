using Undervault.Engine.Web;

namespace QUIB.GameLogic;

/// <summary>The <see cref="TextCipher"/> under the values of "services.json".</summary>
public static class Cryptography
{
    public const string PasswordSetting = "cipherPassword", SaltSetting = "cipherSalt", VectorSetting = "cipherVector";

    /// <summary>The password of the downloaded lists and of the status report.</summary>
    public static string cipherPassword => Settings[PasswordSetting];

    public static bool IsSetUp => Cipher.IsUsable;

    private static Services Settings => Node.Current.Web.Services;

    private static TextCipher Cipher => new(Settings[SaltSetting], Settings[VectorSetting]);

    public static string Encrypt(string value, string password) => Cipher.Encrypt(value, password);

    /// <inheritdoc cref="TextCipher.Decrypt"/>
    public static string Decrypt(string value, string password) => Cipher.Decrypt(value, password);

    /// <summary>The plain text of a downloaded list; null if it did not arrive or is no cipher text.</summary>
    public static string? ReadList(WebCall download) =>
        download.Succeeded && System.Buffers.Text.Base64.IsValid(download.Text) ? Decrypt(download.Text, cipherPassword) : null;
}
