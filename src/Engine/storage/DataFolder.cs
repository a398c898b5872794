namespace Undervault.Engine;

/// <summary>The node's own files. A failed read or write is logged and reported, never thrown.</summary>
public sealed class DataFolder(string root, Log log)
{
    private const string DeviceIdFile = "device-id";

    public string Root => root;

    /// <summary>A random name for this installation, made at first use and kept in the folder.</summary>
    public string DeviceId => field ??= ReadText(DeviceIdFile)?.Trim() is { Length: > 0 } stored ? stored : MakeDeviceId();

    public string PathOf(string name) => Path.Combine(root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when it is missing or unreadable.</summary>
    public string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt("read", name, path => text = File.ReadAllText(path));
        return text;
    }

    public bool WriteText(string name, string text, bool ownerOnly = false) =>
        Write(name, System.Text.Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces the file whole, so that a crash leaves either the old one or the new one.</summary>
    public bool Write(string name, byte[] bytes, bool ownerOnly = false) => Attempt("write", name, path =>
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = WithFolder(path) + ".tmp";
        using (var file = new FileStream(draft, options))
            file.Write(bytes);
        File.Move(draft, path, overwrite: true);
    });

    public bool Append(string name, string text) => Attempt("write", name, path => File.AppendAllText(WithFolder(path), text));

    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, File.Delete);

    private string MakeDeviceId()
    {
        var id = Guid.NewGuid().ToString("N");
        WriteText(DeviceIdFile, id, ownerOnly: true);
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
