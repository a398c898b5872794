namespace Undervault.Desktop.Tests;

public static class Repository
{
    /// <summary>The folder that the build writes into.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    public static string ScreenshotPath(string name) => Path.Combine(Artifacts, "screenshots", name + ".png");
}
