namespace Undervault.Engine.Storage;

/// <summary>
/// The node's own files. A failed read or write is logged and reported, never thrown. A file that the owner has made read-only
/// is left alone, and so is one that could not be read, so that a write never wipes out what the game failed to understand.
/// </summary>
public sealed class DataFolder(string root, Log log)
{
    /// <summary>More than any file of the game holds, and little enough to read at once.</summary>
    public const long LargestFile = 16 << 20;

    private const string DeviceIdFile = "device-id";

    private readonly HashSet<string> unread = [];

    public string Root => root;

    /// <summary>A random name for this installation, made at first use and kept in the folder.</summary>
    public string DeviceId => field ??= ReadText(DeviceIdFile)?.Trim() is { Length: > 0 } stored ? stored : MakeDeviceId();

    public string PathOf(string name) => Path.Combine(root, name);

    /// <summary>Whether anything lies under that name, even a folder.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>
    /// When the file was last written and how long it is, to tell whether it has changed; null when it is missing.
    /// </summary>
    public (DateTime Written, long Length)? Stamp(string name) =>
        new FileInfo(PathOf(name)) is { Exists: true } file ? (file.LastWriteTimeUtc, file.Length) : null;

    /// <summary>The file's text, in whichever encoding <see cref="StoredText"/> finds; null if missing or unreadable.</summary>
    public string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name) && !Attempt("read", name, path => text = StoredText.Decode(ReadWhole(path))))
            unread.Add(name);
        else
            unread.Remove(name);
        return text;
    }

    /// <summary>Copies the file whole under another name, which it replaces; true when there was nothing to copy.</summary>
    public bool Keep(string name, string copy, bool ownerOnly = false)
    {
        byte[]? bytes = null;
        return !Exists(name) || (Attempt("read", name, path => bytes = ReadWhole(path)) && Write(copy, bytes!, ownerOnly));
    }

    public bool WriteText(string name, string text, bool ownerOnly = false) =>
        Write(name, System.Text.Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces the file whole, so that a crash leaves either the old one or the new one.</summary>
    public bool Write(string name, byte[] bytes, bool ownerOnly = false) => Attempt("write", name, path =>
    {
        if (unread.Contains(name))
            throw new IOException("it could not be read, and is kept as it is");
        if (Directory.Exists(path))
            throw new IOException("it is a folder");

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (File.Exists(path))
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
                throw new UnauthorizedAccessException("it is read-only");
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = File.GetUnixFileMode(path);
        }
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A draft that a crash left behind is begun anew, so that it takes the mode given here.
        var draft = WithFolder(path) + ".tmp";
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, options))
                file.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    });

    public bool Append(string name, string text) => Attempt("write", name, path => File.AppendAllText(WithFolder(path), text));

    public bool MakeFolder(string name) => Attempt("make", name, path => Directory.CreateDirectory(path));

    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, File.Delete);

    private static byte[] ReadWhole(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder");

        using var file = PlainFile.OpenRead(path);
        if (!file.CanSeek)
            throw new IOException("it is not a plain file");

        // A device tells no length, so no more than the cap is read of anything.
        var kept = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = file.Read(buffer)) > 0; kept.Write(buffer, 0, read))
        {
            if (file.Length > LargestFile || kept.Length + read > LargestFile)
                throw new IOException($"it is larger than {LargestFile >> 20} MiB");
        }

        return kept.ToArray();
    }

    private string MakeDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        if (!WriteText(DeviceIdFile, id, ownerOnly: true))
        {
            log.Warning($"This device's id could not be kept in \"{DeviceIdFile}\", so the next start gives it another, "
                + "and a ban on this device will not hold.");
        }
        return id;
    }

    private static string WithFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private bool Attempt(string verb, string name, Action<string> work)
    {
        try
        {
            work(PathOf(name));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not {verb} \"{name}\": {error.Message}");
            return false;
        }
    }
}
