/*
 * Checks how the server reads, repairs and writes its settings, admin and ban files, and what it
 * logs about lines it cannot use. Many tests change a file in the server's data folder and then
 * run the round's ERTimer on the host, which begins a new round that reads the files afresh. The
 * connection manager has to be fetched from the round after that, not before. Other tests hand
 * their lines to the lobby at its start, or ban a player directly and compare the file's exact
 * text or bytes.
 */
namespace Undervault.Game.Tests;

public sealed class ServerFileTests
{
    [Fact]
    public void SettingsAreTypedTheFirstLineWinsAndAnUnusableValueGivesTheDefault()
    {
        using var game = Match.Lobby(config: """
             port : 7778
            max_players: 10
            max_players: 30
            server_name: a: b
            admin_password: 0012
            branch: TRUE
            isPrivate: 0
            # note: kept
            friendly_fire: True
            server_tickrate: 500
            master_server_listen_port: 0
            big: 2147483648
            far_port: 65536
            """);
        var settings = game.Round.connManager;

        // The first max_players, 10, beats the later 30. A tick rate of 500 comes down to 120, and
        // a name with a second colon is refused whole, giving "unnamed".
        Assert.Equal((7778, 120, 10, "unnamed"),
            (game.Server.Network.Port, game.Server.Network.TickRate, settings.MaxPlayers, settings.ServerName));
        // Read as text, a value keeps its leading zeros and its capitals, and a key may begin with
        // a number sign.
        Assert.Equal(["0012", "TRUE", "kept"],
            new[] { "admin_password", "branch", "# note" }.Select(key => settings.GetConfigData(key, "")));
        // Zero is not a truth value here, so isPrivate falls back to the default passed in, true.
        Assert.Equal((true, true), (settings.GetConfigData("isPrivate", true), settings.friendly_fire));
        // Both numbers are one above what their type holds, 2147483647 for int and 65535 for
        // ushort, so the defaults come back.
        Assert.Equal((5, 6), (settings.GetConfigData("big", 5), settings.GetConfigData<ushort>("far_port", 6)));
        Assert.True(game.Log.Has("\"far_port\" has a value that cannot be used"));
        Assert.True(game.Log.Has("Guests join on port 7778 (UDP)."));
    }

    /// <summary>
    /// In the first case the bad line still comes first and so beats the match's own 100, which
    /// leaves the default of 20. A password with a colon, a tab or a Unicode line break such as
    /// U+2028 is refused whole and reads as empty, not as its first part.
    /// </summary>
    [Theory]
    [InlineData("max_players: -5", "max_players", "20", 20)]
    [InlineData("port: 0", "port", "7777", 100)]
    [InlineData("admin_password: open:sesame", "admin_password", "no password", 100)]
    [InlineData("admin_password: open\u2028sesame", "admin_password", "no password", 100)]
    [InlineData("admin_password: open\u0085sesame", "admin_password", "no password", 100)]
    [InlineData("admin_password: open\tsesame", "admin_password", "no password", 100)]
    public void ASettingOutOfItsRangeIsNamedWithTheValueUsedInstead(string line, string key, string used, int players)
    {
        // The match's own settings, which come after the test's, allow 100 players.
        using var game = Match.Lobby(config: line);
        var settings = game.Round.connManager;

        Assert.Equal((players, ""), (settings.MaxPlayers, settings.GetConfigData("admin_password", "")));
        Assert.True(game.Log.Has($"The setting \"{key}\" has a value that cannot be used. Using {used} instead."));
    }

    [Fact]
    public void TheFirstConfigHoldsEveryDeclaredSettingOnceAndTheServerReadsEachAsDeclared()
    {
        using var game = Match.Lobby();
        // With the file gone, the next round has to write it anew from the declarations.
        game.Server.Data.Delete("config.ini");
        game.Host.Do(game.Round.ERTimer);
        var settings = game.Round.connManager;
        // Taken by reflection from the fields of ServerSettings, so a new setting is covered
        // without a change here, unless it is of a kind that Both does not know, which throws.
        var declared = typeof(ServerSettings).GetFields().Select(field => (ServerSetting)field.GetValue(null)!).ToList();
        var written = game.Server.Data.ReadText("config.ini")!.Split('\n').Where(line => line.Contains(':'));

        // Both sides are sorted, so the order in the file is free, but a missing, extra or
        // repeated line fails.
        Assert.Equal(declared.Select(setting => setting.FirstLine).Order(), written.Order());
        // The key is on both sides of the comparison only so that a failure names the setting.
        Assert.All(declared.Select(setting => (setting.Key, Both: Both(setting, settings))),
            each => Assert.Equal((each.Key, each.Both.First), (each.Key, each.Both.Read)));
        Assert.False(game.Log.Has("cannot be used"));
        Assert.Equal((ServerSettings.LobbyTime.First, ServerSettings.Port.First), (game.Round.LobbyTime, settings.GamePort));
    }

    [Fact]
    public void MissingFilesAreWrittenAndEditsCountFromTheNextRound()
    {
        using var game = Match.Lobby();
        var data = game.Server.Data;
        Array.ForEach(["config.ini", "admins.ini", "bans.ini"], file => data.Delete(file));
        game.Host.Do(game.Round.ERTimer);
        Assert.Equal((Content.Session.ServerFiles.Config, Content.Session.ServerFiles.Admins, Content.Session.ServerFiles.Bans),
            (data.ReadText("config.ini"), data.ReadText("admins.ini"), data.ReadText("bans.ini")));
        Assert.Empty(game.Round.connManager.playerConfigData);

        var live = $"1.2.3.4:::Spam:{game.Server.Time.Date.AddHours(1).ToFileTime()}\n";
        var bans = $"# kept\r\n5.6.7.8:::Over:1\r\nshort:line\n\n{live}:::Broken:soon\n";
        data.WriteText("bans.ini", bans);
        // The line for 7 shows that blanks around the flag and its capitals do not matter; for 8,
        // anything but true means false; the line for 9 is reported and skipped.
        data.WriteText("admins.ini", "#1:a:b:true\n7:MOD:00FF00: TRUE \n8:VIP:FF0:yes\n9:X:#F:0:true");
        game.Host.Do(game.Round.ERTimer);
        // The rewrite keeps the comment and the running ban, with plain line feeds, while the copy
        // holds the old text to the letter.
        Assert.Equal(("# kept\n" + live, bans), (data.ReadText("bans.ini"), data.ReadText("bans.ini.bak")));
        Assert.Equal([new("7", "<color=#00FF00>MOD</color>", true), new("8", "<color=#FF0>VIP</color>", false)],
            game.Round.connManager.playerConfigData);
        Assert.True(game.Log.Has("Cant load ban data on line: :::Broken:soon (line 6 of \"bans.ini\")")
            && game.Log.Has("Cant load ban data on line: short:line (line 3 of") && game.Log.Has("in this line:\n9:X"));

        // Only a rewrite that drops what it does not understand replaces the copy.
        game.Host.Do(() => game.Round.connManager.BanPlayer("Rude", 5, "6.6.6.6", "", "", 0));
        game.Host.Do(game.Round.ERTimer);
        // Only the start is compared, as the new ban's end depends on the clock.
        Assert.StartsWith("# kept\n" + live + "6.6.6.6:::Rude:", data.ReadText("bans.ini"));
        Assert.Equal(bans, data.ReadText("bans.ini.bak"));
    }

    /// <summary>
    /// The flag says whether the file begins with a byte order mark. Without one, the encoding has
    /// to be told from the bytes alone.
    /// </summary>
    [Theory]
    [InlineData("utf-16", true)]
    [InlineData("utf-16", false)]
    [InlineData("utf-16BE", false)]
    [InlineData("latin1", false)]
    public void ServerFilesSavedInAnotherEncodingAreReadAsWritten(string encoding, bool marked)
    {
        using var game = Match.Lobby();
        var (data, text) = (game.Server.Data, System.Text.Encoding.GetEncoding(encoding));
        var end = game.Server.Time.Date.AddHours(1).ToFileTime();
        // Put in front, because the first line of a key wins.
        Save("config.ini", "server_name: Café Noël\r\n" + data.ReadText("config.ini"));
        Save("bans.ini", $"1.2.3.4:::Ça suffit:{end}\r\n");
        game.Host.Do(game.Round.ERTimer);

        var settings = game.Round.connManager;
        Assert.Equal(("Café Noël", "Ça suffit"), (settings.ServerName, Assert.Single(settings.bans).reason));
        // A copy is made when a rewrite drops something, so its absence shows that the ban line
        // was understood.
        Assert.False(data.Exists("bans.ini.bak"));

        // Written as raw bytes, since the text must arrive in the encoding under test.
        void Save(string file, string content) => data.Write(file, [.. marked ? text.Preamble : [], .. text.GetBytes(content)]);
    }

    /// <summary>
    /// An empty file is let pass without a warning; a heading alone or unreadable content is not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[Server]\n")]
    [InlineData("\u0000\u0001\u00ff\u0000\u0013\u0037ÿØÿà")]
    public void AHostWarnsOfASettingsFileWithoutOneSetting(string config)
    {
        using var game = Match.Lobby();
        game.Server.Data.WriteText("config.ini", config);
        game.Host.Do(game.Round.ERTimer);
        Assert.Equal(config.Length > 0, game.Log.Has("No line of \"config.ini\" is a setting"));
    }

    [Fact]
    public void NoTextCanAddAFieldOrALineToTheBanFileOrTheAdminLog()
    {
        using var game = Match.Lobby(guests: 1);
        var guest = game.Guests[0];
        game.Server.Data.Delete("bans.ini");
        game.Host.Do(() =>
        {
            game.Round.connManager.BanPlayer("Rude: very\nrude", 5, "6.6.6.6", "a:b", "c\r\n:::Forged:9", guest.Id);
            Logger.Log("Banned\n[1:00:00] <INFO> forged", Logger.LogLevels.WARNING);
        });

        var comments = System.Text.RegularExpressions.Regex.Escape(Content.Session.ServerFiles.Bans);
        Assert.Matches($@"\A{comments}{guest.Node.Wire().Address}:ab:cForged9:Rude very\\nrude:\d+\n\z",
            game.Server.Data.ReadText("bans.ini"));
        Assert.Matches(@"\A\[9:26:\d\d\] <WARNING> Banned\\n\[1:00:00\] <INFO> forged\n\z",
            game.Server.Data.ReadText("Logs/14-03-2030.txt"));
    }

    /// <summary>
    /// Three ways for the write to fail. In each, the new ban must survive a second load in memory,
    /// and the file must stay the same byte for byte.
    /// </summary>
    [Theory]
    [InlineData("read-only", "\"bans.ini\": it is read-only")]
    [InlineData("huge", "\"bans.ini\": it could not be read, and is kept as it is")]
    [InlineData("no room for a copy", "\"bans.ini.bak\": it is a folder")]
    public void ABanThatTheFileWillNotTakeHoldsForTheRestOfTheRoundAndTheFileIsKept(string damage, string why)
    {
        using var game = new Match(guests: 1, expected: ["Could not write " + why, "Could not read \"bans.ini\""]);
        var path = game.Server.Data.PathOf("bans.ini");
        File.WriteAllText(path, $"1.2.3.4:::Spam:{game.Server.Time.Date.AddHours(1).ToFileTime()}\n");
        if (damage == "huge")
        {
            using var file = File.OpenWrite(path);
            // One byte over the largest size that is read.
            file.SetLength(DataFolder.LargestFile + 1);
        }
        if (damage == "no room for a copy")
        {
            // The end "in a week" is no number, so a rewrite would drop this line and needs a copy
            // first, and the folder made below takes the copy's name.
            File.AppendAllText(path, "1.2.3.5:::Spam:in a week\n");
            Directory.CreateDirectory(path + ".bak");
        }
        // Read after the damage is done, as this is the state to be kept.
        var before = File.ReadAllBytes(path);
        using var locks = new ReadOnlyPaths();
        if (damage == "read-only")
            locks.Add(path);

        game.Host.Do(() =>
        {
            game.Round.connManager.LoadBans();
            game.Round.connManager.BanPlayer("Rude", 5, "", "", "", game.Guests[0].Id);
            // Loading again is the real test: the file does not hold the new ban, so a load that
            // simply replaced the list would lose it.
            game.Round.connManager.LoadBans();
        });
        Assert.Contains(game.Round.connManager.bans, ban => ban.reason == "Rude");
        Assert.True(game.Log.Has("Could not write " + why));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// One equal field is enough, and the claimed address counts like the real one. Two blanks do
    /// not match, or the first case would ban everybody, and neither does loopback. The address
    /// 2001:db8::1 matches as 2001db81 because a ban is stored without colons, which separate its
    /// fields.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "", "", "", false)]
    [InlineData("", "", "phone", "10.0.0.2", "", "7", "phone", true)]
    [InlineData("", "7", "", "10.0.0.2", "", "7", "", true)]
    [InlineData("1.2.3.4", "", "", "10.0.0.2", "1.2.3.4", "", "", true)]
    [InlineData("2001db81", "", "", "2001:db8::1", "", "", "", true)]
    [InlineData("127.0.0.1", "", "", "127.0.0.1", "127.0.0.1", "", "", false)]
    public void ABanMatchesByAnyFieldThatIsNeitherBlankNorLoopback(
        string ip, string account, string device, string peer, string claimed, string hisAccount,
            string hisDevice, bool matches) =>
        Assert.Equal(matches, new BanStruct(ip, account, device, "").Matches(new(peer, claimed, hisAccount, hisDevice)));


    /// <summary>What the declaration gives, and what the server reads.</summary>
    private static (object First, object Read) Both(ServerSetting setting, ConnectionManager server) => setting switch
    {
        ServerSetting<bool> flag => (flag.First, flag.In(server)),
        ServerSetting<int> number => (number.First, number.In(server)),
        ServerSetting<string> text => (text.First, text.In(server)),
        BoundedSetting bounded => (bounded.First, bounded.In(server)),
        _ => throw new ArgumentException($"A setting of a kind that this test does not know: {setting.Key}"),
    };
}
