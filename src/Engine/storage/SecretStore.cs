using System.Security.Cryptography;
using System.Text;

namespace Undervault.Engine.Storage;

/// <summary>
/// Texts that must not lie about in the clear. Each is sealed under a random key of this installation, and both are files
/// that only their owner may read.
/// </summary>
public sealed class SecretStore(DataFolder folder, Log log)
{
    private const string KeyFile = "secrets/key";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16, HeadSize = NonceSize + TagSize;

    /// <summary>Null for an entry that is missing, or damaged, which is logged with the file to blame.</summary>
    public string? Get(string name)
    {
        if (!folder.Exists(FileOf(name)))
            return null;
        if (Read(KeyFile) is not { Length: KeySize } key)
            return Damaged(name, KeyFile);
        if (Read(FileOf(name)) is not { Length: >= HeadSize } box)
            return Damaged(name, FileOf(name));

        try
        {
            using var cipher = new AesGcm(key, TagSize);
            var plain = new byte[box.Length - HeadSize];
            cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeadSize..), box.AsSpan(NonceSize..HeadSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return Damaged(name, $"{FileOf(name)}\" or \"{KeyFile}");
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

    private string? Damaged(string name, string blamed)
    {
        log.Warning($"The kept \"{name}\" cannot be unsealed, since \"{blamed}\" is damaged.");
        return null;
    }

    private static string FileOf(string name) => $"secrets/{name}.sealed";

    private void Write(string file, byte[] bytes) => folder.WriteText(file, Convert.ToBase64String(bytes), ownerOnly: true);

    private byte[]? Read(string file) =>
        folder.ReadText(file) is { } text && System.Buffers.Text.Base64.IsValid(text) ? Convert.FromBase64String(text) : null;
}
