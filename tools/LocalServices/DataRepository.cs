using System.Text;

namespace Undervault.LocalServices;

/// <summary>
/// The files of the folder "repository". The three lists lie there in the clear, and are enciphered as they are served.
/// </summary>
public sealed class DataRepository(Func<string, string> encipher)
{
    private readonly Dictionary<string, byte[]> files =
        typeof(DataRepository).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'), BuiltIn);

    public void Publish(string file, string text) => files[file] = Encoding.UTF8.GetBytes(text);

    internal Reply Read(string file) =>
        !files.TryGetValue(file, out var bytes) ? Reply.NotFound
        : file is "global_bans.txt" or "priv.txt" or "ps.txt" ? Reply.Text(encipher(Encoding.UTF8.GetString(bytes)))
        : new(bytes);

    private static byte[] BuiltIn(string name)
    {
        using var file = typeof(DataRepository).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
