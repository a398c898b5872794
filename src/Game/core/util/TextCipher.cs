using System.Security.Cryptography;
using System.Text;

namespace QUIB.GameLogic;

/// <summary>AES-256 in CBC mode between ASCII text and Base64. Published lists depend on every step of it.</summary>
/// <param name="Vector">16 ASCII characters, as is the salt.</param>
public sealed record TextCipher(string Salt, string Vector)
{
    private const int Iterations = 2, KeySize = 256;
    private const string Hash = "SHA1";

    public bool IsUsable => Vector.Length == 16;

    public string Encrypt(string value, string password)
    {
        using var aes = Keyed(password);
        return Convert.ToBase64String(aes.EncryptCbc(Ascii(value), Ascii(Vector)));
    }

    /// <summary>Empty for a text that does not decipher.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public string Decrypt(string value, string password)
    {
        var bytes = Convert.FromBase64String(value);
        try
        {
            using var aes = Keyed(password);
            return IsUsable ? Encoding.UTF8.GetString(aes.DecryptCbc(bytes, Ascii(Vector))) : "";
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    private Aes Keyed(string password)
    {
        using var derivation = new PasswordDeriveBytes(password, Ascii(Salt), Hash, Iterations);
        var aes = Aes.Create();
        aes.Key = derivation.GetBytes(KeySize / 8);
        return aes;
    }
}
