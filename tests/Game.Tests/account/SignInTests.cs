namespace Undervault.Game.Tests;

public sealed class SignInTests : ServicesTest
{
    [Fact]
    public void ALoginIsKeptSealedForTheNextStartUntilThePlayerLogsOut()
    {
        var node = Start("ada");
        AssertShows(node, "Server status: Online");
        // Typed but not sent: the field must not show the password in clear.
        node.Fill("PasswordField", Password);
        Assert.False(node.Shows(Password));
        // The next node takes the same name and with it the same data folder, so this one has to
        // be closed first.
        Lab.Close(node);

        node = Registered("ada");
        Assert.All(Directory.GetFiles(node.Data.Root, "*", SearchOption.AllDirectories), file =>
        {
            Assert.DoesNotContain(Password, File.ReadAllText(file));
            // File modes exist only on Unix, and asking for one on Windows throws. The files there
            // must be open to their owner alone.
            if (file.Contains("secrets") && !OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        });

        node = Restart(node);
        AssertShows(node, "(UTC+0)\nWelcome back, ada!\n\nNight shift");
        AssertShows(node, "UID: 0000000001");

        node = Restart(Click(node, "Account", "Log out"));
        // Logging out must delete the sealed password as well, or the next start would sign in
        // again.
        Assert.False(node.Shows("UID") || node.Data.Exists("secrets/account_password.sealed"));
        AssertShows(Submit(node, "Sign in", "ada@example.org", "a wrong one"), "ERROR: WRONG LOGIN OR PASSWORD");
        AssertShows(Submit(Click(node, "Close"), "Register", "ada@example.org", "another"), "ALREADY EXIST");
        AssertShows(Submit(Click(node, "Close"), "Sign in", "ada@example.org", Password), "Welcome back, ada!");
    }

    /// <summary>
    /// Either half spoils the seal: the key or the password sealed with it.
    /// </summary>
    [Theory]
    [InlineData("secrets/key", "c20cYTCqLHLtAPca")]
    [InlineData("secrets/key", "\u0000\u00ff not even base64")]
    [InlineData("secrets/account_password.sealed", "c20cYTCqLHLtAPca")]
    public void ADamagedSealAsksForASignInAsIfSignedOutAndNamesTheFile(string file, string garbage)
    {
        // Restart closes the node before it runs this step, so the garbage is in place before the
        // menu reads the file.
        var node = Restart(Registered("ada"), node => File.WriteAllText(node.Data.PathOf(file), garbage));
        Lab.Run(WebAccess.TimeLimit);

        AssertShows(node, "Server status: Online");
        // No window to close means that the player is asked to sign in as usual, and not told of
        // an error.
        Assert.False(node.Shows("ERROR") || node.Shows("Close") || Lab.Log.Has("Sign-in: NF"));
        Assert.True(Lab.Log.Has($"since \"{file}\" is damaged"));
        AssertShows(Submit(node, "Sign in", "ada@example.org", Password), "Welcome back, ada!");
        // The new sign-in must also have replaced the damaged file, or this start would fail
        // again.
        AssertShows(Restart(node), "Welcome back, ada!");
    }

    /// <summary>
    /// A closed test, a ban and maintenance hold the player at a message he cannot close; any other
    /// failure lets him go on. NT42 is a ban whose number is shown as a UID of ten digits. Two
    /// replies repeat the password, one plainly and one percent-encoded, and neither may show it.
    /// Status 0 stands for a reply that never comes.
    /// </summary>
    [Theory]
    [InlineData("login", 402, "", "closed test", false)]
    [InlineData("login", 401, """{"detail": "NT42"}""", "UID: 0000000042", false)]
    [InlineData("login", 401, """{"detail": "GB"}""", "suspended", false)]
    [InlineData("login", 503, """{"detail": "maintenance"}""", "under maintenance", false)]
    [InlineData("login", 422, """{"detail": [{"input": "pa+ss %20&word"}]}""", "VALIDATION ERROR", true)]
    [InlineData("login", 401, """{"detail": "Bad password pa%2Bss%20%2520%26word"}""", MSComm.Withheld, true)]
    [InlineData("login", 429, """{"detail": "Slow <b>down"}""", "Slow <b>down", true)]
    [InlineData("login", 401, """{"detail": "Logined"}""", "CANT CONNECT", true)]
    [InlineData("login", 400, "", "CANT CONNECT", true)]
    [InlineData("login", 200, "<html>", "CANT CONNECT", true)]
    [InlineData("login", 0, "", "CANT CONNECT", true)]
    [InlineData("login", 200, "{}", "confirm your email", true)]
    [InlineData("get_account_info", 200, """{"nickname": 5}""", "CANT GET PLAYER INFO", true)]
    [InlineData("get_account_info", 0, "", "CANT GET PLAYER INFO", true)]
    public void OnlyTheServicesOwnWordKeepsAPlayerFromTheMenu(string action, int status, string reply, string shown, bool closes)
    {
        var node = Registered("ada");
        if (status == 0)
            Lab.Web.NeverAnswer(action);
        else
            Lab.Web.Answer(action, reply, status);
        // The rule is set after registering, so it meets the automatic sign-in of this start.
        node = Restart(node);
        Lab.Run(WebAccess.TimeLimit);

        AssertShows(node, shown);
        Assert.Equal(closes, node.Shows("Close"));
        // He can still get past the failure and host a game without an account.
        if (closes)
            Click(node, "Close", "Direct connection", "Close").Reach("Host");
    }

    [Fact]
    public void ReconnectTriesTheStoredLoginWhichARefusedOneHasNotReplaced()
    {
        var node = Restart(Registered("ada"), static node => node.Web.Services["webApiBase"] = "");
        // This login fails for want of a service, so it must not take the place of Ada's stored
        // one, which Reconnect uses below.
        Submit(Click(node, "Reconnect", "Close"), "Sign in", "other@example.org", "another");
        node.Web.Services["webApiBase"] = Service.Address + "/api";

        AssertShows(Click(node, "Reconnect"), "Welcome back, ada!");
        AssertShows(Restart(node), "Welcome back, ada!");
    }

    [Fact]
    public void CredentialsDoNotLeaveThisMachineByPlainHttpAndReconnectSendsThemAgain()
    {
        var node = Start("ada", static node => node.Web.Services["webApiBase"] = "http://accounts.example");
        AssertShows(Submit(node, "Register", "ada@example.org", Password), "CANT CONNECT");
        Assert.DoesNotContain(Lab.Web.Requests, request => request.Url.Contains("accounts.example"));

        node.Web.Services["webApiBase"] = Service.Address + "/api";
        // Reconnect repeats the registration as it was typed; the question for a nickname shows
        // that it went through.
        AssertShows(Click(node, "Reconnect"), "Set your nickname.");
    }

    [Fact]
    public void AForgottenPasswordIsAskedAboutByEmail()
    {
        var node = Click(Start("ada"), "Forgot password?");
        AssertShows(Enter(node, "Email", "nonsense"), "That is no email address");
        AssertShows(Enter(Click(node, "Close", "Forgot password?"), "Email", "ada@example.org"), "We will send an email");
    }

    [Fact]
    public void TheStatusIsReportedAfterASecondAndThenEveryTwoMinutes()
    {
        var node = Registered("ada");
        // Coarser frames make two virtual minutes cheap to run.
        Lab.FrameTime = 0.1f;
        Lab.Run(119);
        // The first report comes a second after signing in and the next two minutes later, so
        // there is still one at 119 seconds and a second one within the next three.
        Assert.Equal((1, "Main Menu"), (Reports(), Service.Accounts.Users[0].OnlineStatus));
        Lab.Run(3);
        Assert.Equal(2, Reports());
        AssertShows(node, "Your Time is 09:28");

        Service.Repository.Publish("alphanms.txt", "8000\n4\n3\n2\n1");
        var accounts = node.Static<AccountManager>();
        node.Do(() => accounts.Run(accounts.GetIP()));
        Lab.Run(1);
        Assert.Equal("https://1.2.3.4:8000/masterServer/", accounts.masterServer);

        // Counts the PUT requests, which is how a status is reported.
        int Reports() => Lab.Web.Requests.Count(request => request.Method == WebMethod.Put);
    }

    [Fact]
    public void APhonesUserSignsInByItsServicesAndSeesAnAdvertAfterAGame()
    {
        var phone = new Phone();
        // The same phone serves both starts, so its list of adverts covers them together.
        var node = Restart(Click(Start("ada", node => node.Platform = phone), "Game services"), node => node.Platform = phone);
        AssertShows(node, "UID: 0000000001");

        // Makes the menu believe that a game has just ended, which is when an advert is due.
        node.Static<PluginLoader>().connected = true;
        node.Scene.Load(PluginLoader.MenuScene);
        Lab.Run(0.5f);
        // The first is left unused, the second is shown after the game, and a third is ready for
        // the next one.
        Assert.Equal([false, true, false], phone.Adverts.Select(advert => advert.WasShown));
        // Returning to the menu must not write the UID a second time.
        Assert.Single(node.Texts(), "UID: 0000000001");

        // The same files on a desktop, where that login cannot be replayed.
        Restart(node).Reach("Sign in");
    }

    private sealed class Phone : Platform
    {
        public List<Advert> Adverts { get; } = [];

        public override GameServicesUser SignInToGameServices() => new("g-1", "Ada");

        public override Interstitial CreateInterstitial(string unitId)
        {
            Adverts.Add(new());
            return Adverts[^1];
        }
    }

    private sealed class Advert : Interstitial
    {
        public bool WasShown { get; private set; }

        public override bool IsLoaded => true;

        /// <summary>
        /// Reports the dismissal at once, so whatever waits for the advert to close goes on without
        /// a player.
        /// </summary>
        public override void Show()
        {
            WasShown = true;
            OnDismissed();
        }
    }
}
