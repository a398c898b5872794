/*
 * Checks that stored preferences and data files survive restarts, unreadable content, foreign
 * encodings and failed writes. A restart is played by closing a node and adding another under the
 * same name, which finds the folder the first one left. The tests never ask for a save, so the
 * preferences must have reached the disk by the time Close is done. Tests of damage plant their
 * bytes or blocking directories through Data before they first touch Prefs.
 */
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
        // A value of another kind counts as unset: the key holds text, so asking for an int gives
        // the fallback 7.
        Assert.Equal(7, prefs.GetInt("language", 7));
    }

    /// <summary>
    /// Pairs of key and text that need escaping in JSON: quotes, backslashes, control characters, a
    /// character beyond the basic plane and the line separator U+2028. Keys are escaped like
    /// values, so they are tried as well.
    /// </summary>
    public static TheoryData<string, string> Awkward => new()
    {
        { "quote \" and \\ back", "line\nnext\ttab\r\u0001\u001f end" },
        { "", "Zoë 🙂 \u2028 </script> &" },
        { "key \\\"", "\\\"" },
    };

    [Theory]
    [MemberData(nameof(Awkward))]
    public void AwkwardTextsAndExtremeNumbersSurviveARestart(string key, string text)
    {
        using var lab = new Lab();
        var first = lab.AddNode("player");
        first.Prefs.SetString(key, text);
        first.Prefs.SetFloat("small", -1e-7f);
        first.Prefs.SetFloat("large", float.MaxValue);
        first.Prefs.SetInt("least", int.MinValue);
        lab.Close(first);

        var prefs = lab.AddNode("player").Prefs;
        Assert.Equal((text, -1e-7f, float.MaxValue, int.MinValue),
            (prefs.GetString(key), prefs.GetFloat("small"), prefs.GetFloat("large"), prefs.GetInt("least")));
        // A stored number is read as an int only if it fits one: -1e-7 has a fraction and
        // float.MaxValue is out of range, so the fallbacks 5 and 3 come back. Text read as a float
        // gives 0.5 likewise.
        Assert.Equal((5, 3, 0.5f), (prefs.GetInt("small", 5), prefs.GetInt("large", 3), prefs.GetFloat(key, 0.5f)));
    }

    /// <summary>
    /// Contents that must not be taken for preferences, not even in part. Most break the JSON
    /// grammar, as with a leading zero, an unknown escape, an unclosed string or a trailing comma.
    /// The array and the null are valid JSON but no object, and the repeated key leaves two values
    /// to choose from.
    /// </summary>
    public static TheoryData<byte[]> Unreadable => new()
    {
        "{\"Volume\": 01}"u8.ToArray(),
        "{\"Volume\": -}"u8.ToArray(),
        "{\"Volume\": .5}"u8.ToArray(),
        "{\"Volume\": \"a\\q\"}"u8.ToArray(),
        "{\"Volume\": \"open}"u8.ToArray(),
        "{\"Volume\": 1} {}"u8.ToArray(),
        "{\"Volume\": 0."u8.ToArray(),
        "{\"Volume\": 0, \"Volume\": 2}"u8.ToArray(),
        "[{\"Volume\": 0}]"u8.ToArray(),
        "null"u8.ToArray(),
        "{\"Volume\": 0.5,}"u8.ToArray(),
        Array.Empty<byte>(),
        new byte[] { 0x7F, 0x45, 0x4C, 0x46, 0x02, 0x01, 0x00, 0xFF, 0xD8, 0x7B },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void UnreadablePreferencesAreReadAsUnsetToldOfOnceAndKeptAsideBeforeANewFileIsWritten(byte[] stored)
    {
        using var lab = new Lab();
        var node = lab.AddNode("player");
        // The bytes must be in place before Prefs is first used, or the load would find no file at
        // all.
        node.Data.Write("preferences.json", stored);

        Assert.Equal(1, node.Prefs.GetFloat("Volume", 1));
        Assert.True(lab.Log.Has("Could not read \"preferences.json\""));
        // Tuple items are evaluated from left to right, so the first call takes the notice and the
        // second finds it gone.
        Assert.Equal((true, false), (node.Prefs.TakeUnreadableNotice(), node.Prefs.TakeUnreadableNotice()));
        // A change is needed here: it makes the node write a new file, and the unreadable one has
        // to be moved aside before that.
        node.Prefs.SetFloat("Sensitivity", 2);
        lab.Close(node);

        var again = lab.AddNode("player");
        var aside = again.Data.PathOf("preferences.json.bad");
        Assert.Equal(stored, File.ReadAllBytes(aside));
        // Preferences are private to their user, and the copy must be no more open than that.
        // Windows has no such modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(aside));
        // The new file can be read, so the second node has nothing to tell of.
        Assert.Equal((2, false), (again.Prefs.GetFloat("Sensitivity"), again.Prefs.TakeUnreadableNotice()));
    }

    [Fact]
    public void PreferencesThatCannotBeKeptAsideAreNotOverwritten()
    {
        using var lab = new Lab();
        lab.Log.Expect("Could not write \"preferences.json.bad\"");
        var node = lab.AddNode("player");
        node.Data.WriteText("preferences.json", "{\"Volume\": 0.5,}");
        // A directory in the place of the copy makes writing it fail on any platform, without
        // touching permissions.
        Directory.CreateDirectory(node.Data.PathOf("preferences.json.bad"));

        node.Prefs.SetFloat("Volume", 1);
        lab.Close(node);
        // The old text is the only copy left, so the new Volume has to be given up rather than
        // written over it.
        Assert.Equal("{\"Volume\": 0.5,}", File.ReadAllText(lab.AddNode("player").Data.PathOf("preferences.json")));
    }

    /// <summary>
    /// Without a mark the encoding has to be found from the bytes themselves. In Latin-1 the ë of
    /// "Zoë" is the single byte 0xEB followed by a space, which is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("utf-16", false)]
    [InlineData("utf-16BE", false)]
    [InlineData("utf-16", true)]
    [InlineData("utf-8", true)]
    [InlineData("latin1", false)]
    public void PreferencesSavedInAnotherEncodingAreReadAsWritten(string encoding, bool marked)
    {
        using var lab = new Lab();
        var node = lab.AddNode("player");
        var text = System.Text.Encoding.GetEncoding(encoding);
        // GetBytes never writes a byte order mark, so the preamble is put in front by hand where
        // the case asks for one.
        node.Data.Write("preferences.json", [.. marked ? text.Preamble : [], .. text.GetBytes("{\"name\": \"Zoë Ångström\"}")]);

        Assert.Equal(("Zoë Ångström", false), (node.Prefs.GetString("name"), node.Prefs.TakeUnreadableNotice()));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFile()
    {
        using var lab = new Lab();
        lab.Log.Expect("Could not write");
        var data = lab.AddNode().Data;
        data.WriteText("bans.ini", "old");
        // New content goes to a draft with the ending .tmp first. A directory of that name stops
        // the draft, so the write fails before the real file is touched.
        Directory.CreateDirectory(data.PathOf("bans.ini.tmp"));

        Assert.False(data.WriteText("bans.ini", "new"));
        Assert.Equal("old", data.ReadText("bans.ini"));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void AReplacedFileKeepsItsModeAndADraftLeftByACrashLendsItNone()
    {
        // Everyone is read and write for user, group and others (0666), the widest mode that the
        // planted draft could pass on.
        const UnixFileMode Own = UnixFileMode.UserRead | UnixFileMode.UserWrite, Everyone = (UnixFileMode)0b110_110_110;
        using var lab = new Lab();
        var data = lab.AddNode().Data;
        data.WriteText("bans.ini", "old");
        File.SetUnixFileMode(data.PathOf("bans.ini"), Own | UnixFileMode.GroupRead);
        // Plays a crash in the middle of a write: the draft is there, half written and open to
        // everyone, but the file itself never came to be.
        File.WriteAllText(data.PathOf("preferences.json.tmp"), "{\"half\": \"writ");
        File.SetUnixFileMode(data.PathOf("preferences.json.tmp"), Everyone);

        Assert.True(data.WriteText("bans.ini", "new") && data.WriteText("preferences.json", "{}", ownerOnly: true));
        // bans.ini keeps the group's read access that it had before (0640), while preferences.json
        // is for its owner only (0600) and takes nothing from the draft's 0666.
        Assert.Equal((Own | UnixFileMode.GroupRead, Own), (File.GetUnixFileMode(data.PathOf("bans.ini")),
            File.GetUnixFileMode(data.PathOf("preferences.json"))));
        Assert.Equal(("new", "{}"), (data.ReadText("bans.ini"), data.ReadText("preferences.json")));
    }
}
