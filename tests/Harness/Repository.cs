namespace Undervault.Harness;

public static class Repository
{
    /// <summary>The folder that the build writes into.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    public static string Root { get; } = Path.GetDirectoryName(Artifacts)!;

    public static void SaveScreenshot(string name, byte[] png)
    {
        var path = Path.Combine(Artifacts, "screenshots", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
    }
}
