namespace Undervault.Content.Sounds;

/// <summary>
/// The clips that tools/speech/make.sh records. Each ends in <see cref="AnnouncmentSystem.Tail"/> seconds of echo.
/// </summary>
public static class Speech
{
    public const string Recorded = "speech/recorded/";
    public const string Words = "speech/words/";

    public static IEnumerable<string> NamesIn(string folder) => typeof(Speech).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        .Select(name => name[folder.Length..]);

    public static SoundClip Load(string folder, string name) =>
        SoundClip.FromOgg(name, () => typeof(Speech).Assembly.GetManifestResourceStream(folder + name.Replace(' ', '-'))!);
}
