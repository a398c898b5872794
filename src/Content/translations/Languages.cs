namespace Undervault.Content.Translations;

/// <summary>
/// A language is a folder here; its files, one for each area of the game, are joined. English needs none: it is the keys.
/// </summary>
public static class Languages
{
    public static TextAsset[] All => field ??=
    [
        .. typeof(Languages).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
            .Where(file => file.StartsWith("languages/", StringComparison.Ordinal))
            .GroupBy(file => file.Split('/', '\\')[1], (language, files) =>
                new TextAsset(language, string.Join('\n', files.Select(Read)))),
    ];

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
