using System.Security.Cryptography;
using System.Text;

namespace Undervault.Engine.Storage;

/// <summary>
/// Texts that must not lie about in the clear. Each is sealed under a random key of this installation, and both are files
/// that only their owner may read.
/// </summary>
public sealed class SecretStore(DataFolder folder)
{
    private const string KeyFile = "secrets/key";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16, HeadSize = NonceSize + TagSize;

    /// <summary>Empty for an entry that is missing or damaged.</summary>
    public string Get(string name)
    {
        if (Read(KeyFile) is not { Length: KeySize } key || Read(FileOf(name)) is not { Length: >= HeadSize } box)
            return "";

        try
        {
            using var cipher = new AesGcm(key, TagSize);
            var plain = new byte[box.Length - HeadSize];
            cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeadSize..), box.AsSpan(NonceSize..HeadSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    public void Set(string name, string secret)
    {
        if (Read(KeyFile) is not { Length: KeySize } key)
            Write(KeyFile, key = RandomNumberGenerator.GetBytes(KeySize));

        using var cipher = new AesGcm(key, TagSize);
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = RandomNumberGenerator.GetBytes(HeadSize + plain.Length);
        cipher.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeadSize..), box.AsSpan(NonceSize..HeadSize));
        Write(FileOf(name), box);
    }

    public void Delete(string name) => folder.Delete(FileOf(name));

    private static string FileOf(string name) => $"secrets/{name}.sealed";

    private void Write(string file, byte[] bytes) => folder.WriteText(file, Convert.ToBase64String(bytes), ownerOnly: true);

    private byte[]? Read(string file) =>
        folder.ReadText(file) is { } text && System.Buffers.Text.Base64.IsValid(text) ? Convert.FromBase64String(text) : null;
}
