using System.Runtime.Versioning;

namespace Undervault.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesSurviveARestart()
    {
        using var lab = new Lab();
        var first = lab.AddNode("player");
        first.Prefs.SetFloat("Sensitivity", 1.25f);
        first.Prefs.SetString("language", "Русский");
        lab.Close(first);

        var prefs = lab.AddNode("player").Prefs;
        Assert.Equal(1.25f, prefs.GetFloat("Sensitivity"));
        Assert.Equal("Русский", prefs.GetString("language"));
        Assert.Equal(7, prefs.GetInt("language", 7));
    }

    [Theory]
    [InlineData("{\"Volume\": 0.")]
    [InlineData("{\"Volume\": 0, \"Volume\": 2}")]
    [InlineData("[{\"Volume\": 0}]")]
    [InlineData("null")]
    public void CorruptPreferencesAreLoggedAndReadAsUnset(string text)
    {
        using var lab = new Lab();
        lab.Log.Expect("Could not read");
        var node = lab.AddNode();
        node.Data.WriteText("preferences.json", text);

        Assert.Equal(1, node.Prefs.GetFloat("Volume", 1));
        Assert.True(lab.Log.Has("Could not read"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFile()
    {
        using var lab = new Lab();
        lab.Log.Expect("Could not write");
        var data = lab.AddNode().Data;
        data.WriteText("bans.ini", "old");
        Directory.CreateDirectory(data.PathOf("bans.ini.tmp"));

        Assert.False(data.WriteText("bans.ini", "new"));
        Assert.Equal("old", data.ReadText("bans.ini"));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void AReplacedFileKeepsItsModeAndADraftLeftByACrashLendsItNone()
    {
        const UnixFileMode Own = UnixFileMode.UserRead | UnixFileMode.UserWrite, Everyone = (UnixFileMode)0b110_110_110;
        using var lab = new Lab();
        var data = lab.AddNode().Data;
        data.WriteText("bans.ini", "old");
        File.SetUnixFileMode(data.PathOf("bans.ini"), Own | UnixFileMode.GroupRead);
        File.WriteAllText(data.PathOf("preferences.json.tmp"), "{\"half\": \"writ");
        File.SetUnixFileMode(data.PathOf("preferences.json.tmp"), Everyone);

        Assert.True(data.WriteText("bans.ini", "new") && data.WriteText("preferences.json", "{}", ownerOnly: true));
        Assert.Equal((Own | UnixFileMode.GroupRead, Own), (File.GetUnixFileMode(data.PathOf("bans.ini")),
            File.GetUnixFileMode(data.PathOf("preferences.json"))));
        Assert.Equal(("new", "{}"), (data.ReadText("bans.ini"), data.ReadText("preferences.json")));
    }
}
