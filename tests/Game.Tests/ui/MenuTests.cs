/*
 * Tests the main menu and the windows that open over it, each on a single node without a match.
 * Most tests open the menu, put the loader, the stored files or the web answers into some state,
 * and then read the texts on the screen or click through them. What the menu shows once must be
 * gone after the scene is loaded again, which ReloadMenu does for several checks.
 */
namespace Undervault.Game.Tests;

public sealed class MenuTests : OneNodeTests
{
    private PluginLoader Loader => node.Static<PluginLoader>();

    [Fact]
    public void TheTitleSequenceLeadsToTheMenuAndExitEndsTheGame()
    {
        node.Scene.Load(PluginLoader.InitScene);
        // RunUntil returns the time that passed, so this also holds the title sequence to between
        // 4 and 5 seconds.
        Assert.InRange(lab.RunUntil(() => node.Shows("Host")), 4, 5);
        Assert.False(node.Shows("Close"));

        node.Click("Exit");
        Assert.True(node.WantsToQuit && lab.Log.Has("Closing..."));
    }

    /// <summary>
    /// An empty reason is told by the connected flag: "Connection lost" if there was a connection,
    /// "Server not found" if not. The $BAN_ prefix is cut off, codes between #$ and $# become
    /// sentences, and other text is shown as it came. A reason is shown even when disconnected is
    /// false.
    /// </summary>
    [Theory]
    [InlineData("", false, true, "Server not found")]
    [InlineData("", true, true, "Connection lost")]
    [InlineData("$BAN_Banned for a day", true, true, "Banned for a day")]
    [InlineData("#$INVALID_GID$#", false, true, "Error: Cant Get QUIB ID")]
    [InlineData("#$Server_Full$#", true, true, "Server is full")]
    [InlineData("#$INVALID_VER$#", false, false, "Game version does not match, please update the game")]
    [InlineData("Unstable connection.", true, false, "Unstable connection.")]
    public void TheMenuSaysOnceWhyTheLastGameEnded(string reason, bool connected, bool disconnected, string message)
    {
        // The menu is opened first so that the loader exists. Its fields are then set as a
        // finished game would leave them, and the reload makes the menu read them.
        lab.OpenMenu(node);
        (Loader.kickReason, Loader.connected, Loader.disconnected) = (reason, connected, disconnected);
        ReloadMenu();
        Assert.Contains(message, node.Texts());
        // While the message is open it covers the menu, so the click finds no Host button to press
        // and throws.
        Assert.Throws<InvalidOperationException>(() => node.Click("Host"));

        node.Click("Close");
        node.Reach("Host");
        ReloadMenu();
        Assert.DoesNotContain(message, node.Texts());
    }

    [Fact]
    public void SettingsThatCouldNotBeReadAreToldOfOnceAndKeptBesideTheNewOnes()
    {
        lab.Log.Expect("Could not read");
        // The node is closed before its preferences file is replaced, since the next node uses the
        // same folder.
        lab.Close(node);
        var path = node.Data.PathOf("preferences.json");
        Directory.CreateDirectory(node.Data.Root);
        // The comma before the closing brace makes this invalid JSON.
        File.WriteAllText(path, """{"MasterVolume": 0.5,}""");

        // A node added under the same folder name reads the files of the closed one.
        var player = lab.OpenMenu(lab.AddNode(Path.GetFileName(node.Data.Root)));
        Assert.Contains("The defaults are used", string.Join(" | ", player.Texts()));
        player.Click("Close");
        player.Click("Settings");
        player.Click("Sound");
        player.Click(player.Ui.Visible().Single(widget => widget.Entity.Name == "MasterVolume"), at: new(0.001f, 0.5f));
        player.Scene.Load(PluginLoader.MenuScene);
        lab.Step(2);
        Assert.DoesNotContain("The defaults are used", string.Join(" | ", player.Texts()));

        lab.Close(player);
        // The unreadable text must survive unchanged under the .bad name, although new settings
        // have been saved in the meantime.
        Assert.Equal("""{"MasterVolume": 0.5,}""", File.ReadAllText(path + ".bad"));
        // The fallback is 1, so a result of 0 can only come from the file written after the click
        // at the slider's left end.
        Assert.Equal(0, lab.AddNode(Path.GetFileName(node.Data.Root)).Prefs.GetFloat("MasterVolume", 1));
    }

    /// <summary>
    /// Blanks around a port are trimmed, 70000 is above the highest port of 65535, and neither
    /// field may be empty.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.7", " 7777 ", true)]
    [InlineData("10.0.0.7", "70000", false)]
    [InlineData("10.0.0.7", "", false)]
    [InlineData("", "7777", false)]
    public void DirectConnectionWantsAnAddressAndAPort(string address, string port, bool goesOn)
    {
        lab.OpenMenu(node).Click("Direct connection");
        node.Fill("IP", address);
        node.Fill("PORT", port);
        node.Stroke(Key.Enter);

        Assert.Equal((goesOn, !goesOn), (node.Shows("Loading game...\nPlease wait."), node.Shows("DIRECT CONNECT")));
        // A refused entry leaves the loader's address and port at their starting values, so
        // nothing half valid is passed on.
        Assert.Equal(goesOn ? (address, 7777) : ("", 0), (Loader.connectionIP, Loader.connectionPort));
    }

    [Fact]
    public void AWindowTakesThePlaceOfTheLogoUntilItIsClosed()
    {
        lab.OpenMenu(node);
        var entry = node.Reach("About");
        // The same menu entry opens the window and closes it again, so both ways of closing are
        // tried in one menu.
        foreach (var byItsCross in (bool[])[true, false])
        {
            node.Click(entry);
            lab.Run(0.3f);
            Assert.True(node.Shows("Creatures") && !node.Shows("Undervault"));

            node.Click(byItsCross ? node.Reach("Close") : entry);
            lab.Run(0.3f);
            Assert.True(!node.Shows("Creatures") && node.Shows("Undervault"));
        }
    }

    /// <summary>
    /// A status text wins over the event text. Only an empty status leads to the second request,
    /// and a failed answer to that gives the standing sentence.
    /// </summary>
    [Theory]
    [InlineData("", 200, "Double rounds tonight")]
    [InlineData("", 404, "No events for today")]
    [InlineData("Down for repairs", 200, "Down for repairs")]
    public void TheRepositoryHasAWordForTheDay(string status, int eventStatus, string shown)
    {
        node.Web.Services[NewMainMenu.RepositorySetting] = "http://data.example/";
        lab.Web.Answer("serverStatus.txt", status);
        lab.Web.Answer("eventInfo.txt", "Double rounds tonight", eventStatus);
        lab.OpenMenu(node);
        lab.Step(5);

        Assert.True(node.Shows(shown));
        // The event page must not even be asked for when the status already has something to say.
        Assert.Equal(status == "", lab.Web.Requests.Exists(request => request.Url.EndsWith("eventInfo.txt")));
    }

    [Fact]
    public void AMessageWindowReplacesOneOfTheSameIdAndCanBeClosedHoweverLong()
    {
        lab.OpenMenu(node);
        node.Do(() => MenuMessageWindow.Create("state", "First"));
        // The same id replaces the first window. Two hundred line breaks make the text far taller
        // than the screen, and Close must still be within reach.
        node.Do(() => MenuMessageWindow.Notice("state", "Second" + new string('\n', 200)));
        // Removing an id that has no window must pass without an error.
        node.Do(() => MenuMessageWindow.RemoveWindow("never made"));
        lab.Step();
        Assert.True(node.Shows("Second") && !node.Shows("First"));

        node.Click("Close");
        node.Reach("Host");
    }

    [Fact]
    public void APopupsButtonsRunTheirActionsAndOnlyDismissingClosesIt()
    {
        var done = "";
        // The last argument disables a button. "Both" runs its two actions in order, while "Off"
        // can be clicked without adding its "c", so done ends as "ab".
        PopupButton[] buttons = [new("Both", [() => done += "a", () => done += "b"], false), new("Off", () => done += "c", true)];
        lab.OpenMenu(node).Do(() => UserInterfaceManager.spawnPopup("Head", "Body", buttons, disableDismiss: false));
        node.Click("Both");
        node.Click("Off");
        node.Click("Dismiss");
        Assert.True(done == "ab" && !node.Shows("Body"));

        node.Do(() => UserInterfaceManager.spawnPopup("Head", "Body", disableDismiss: true));
        Assert.True(node.Shows("Body") && !node.Shows("Close"));
    }

    [Fact]
    public void AFailedStartOfTheLanguagesIsShownInAPopup()
    {
        var popup = node.Assets.Require<Template>(UserInterfaceManager.PopupAsset);
        // The entity is given no MultiLang, which makes the start fail and its error appear in the
        // popup.
        node.Scene.Add(new Entity("Language").With(new InitSceneUtils { popup = popup }));
        lab.Step();
        Assert.True(node.Shows("An error occured during loading") && node.Shows("has no MultiLang"));
    }

    [Fact]
    public void AnEasedBarClosesItsGapAtOnePerSecond()
    {
        var bar = node.Do(() => node.Scene.Add(Ui.Bar(Theme.Accent, 0, 10)).Add(new SlideGUI { TargetInt = 10 }));
        lab.FrameTime = 1 / 60f;
        lab.Step(10);
        // Each frame closes 1/60 of the remaining gap, so after ten frames the bar stands at 10 *
        // (1 - (59/60)^10) = 1.547. A smooth exponential would give 1.535, which is outside the
        // tolerance.
        Assert.Equal(1.547f, bar.Slid.Value, tolerance: 0.001f);
    }

    private void ReloadMenu()
    {
        node.Scene.Load(PluginLoader.MenuScene);
        lab.Step(2);
    }
}
