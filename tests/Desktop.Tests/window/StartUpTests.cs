/*
 * Starts the real program with different options and settings, and judges it from outside by its
 * exit code, the lines it prints and the libraries it has mapped. The runs cover refused starts, a
 * headless host told to stop, an idle menu and headless games that end by themselves. Only the
 * last test starts no program: it parses server addresses in this process.
 */
namespace Undervault.Desktop.Tests;

[Collection(nameof(RealPrograms))]
public sealed class StartUpTests
{
    [Theory]
    [InlineData("--fast", "DISPLAY", null, "Unknown option \"--fast\"")]
    [InlineData("--connect", "DISPLAY", null, "--connect needs a value")]
    [InlineData("--connect here:99999", "DISPLAY", null, "port from 1 to 65535")]
    [InlineData("--host --connect here", "DISPLAY", null, "not both")]
    [InlineData("--headless --data /dev/null/game", "DISPLAY", null, "data folder cannot be used")]
    [InlineData("--host", "DISPLAY", null, "No display")]
    [InlineData("--host", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 is needed")]
    public void WhatKeepsTheGameFromStartingIsToldInOneLine(string options, string variable, string? value, string told)
    {
        using var game = new RealGame { Environment = { [variable] = value } };
        // Options are split at spaces, so "--connect here:99999" becomes two arguments, and no
        // value in the table may hold a space itself.
        Assert.NotEqual(0, game.RunToEnd(options.Split(' ')));
        // Single fails on no line as well as on two, so the reason has to be the whole output.
        Assert.Contains(told, Assert.Single(game.Lines));
    }

    [Fact]
    public void AHeadlessHostNeedsNoDisplayAndEndsCleanlyWhenToldTo()
    {
        using var game = new RealGame();
        var config = $"port: {RealGame.FreePort()}\nmaster_server_listen_port: 0";
        File.WriteAllText(Path.Combine(game.DataFolder, "config.ini"), config);
        game.Start("--headless", "--host").WaitFor("Server is listening");
        Assert.Equal(0, game.Stop());
        Assert.Contains("Closing.", game.Lines);
    }

    [Fact]
    public void AMenuWithNoServicesToAskLoadsNoLibraryItHasNoUseFor()
    {
        using var game = new RealGame().Start();
        // The message marks the point where the menu has tried its services and given up, so what
        // is mapped by then includes whatever that attempt loaded.
        game.WaitFor(AccountManager.Unreachable);
        var mapped = game.Mapped.ToHashSet();
        Assert.Contains("Undervault.Engine.dll", mapped);
        string[] unused =
            ["System.Net.Http.dll", "System.Runtime.Numerics.dll", "System.Reflection.Metadata.dll", "System.Text.Json.dll"];
        Assert.All(unused, library => Assert.DoesNotContain(library, mapped));
    }

    [Theory]
    [InlineData("port in use")]
    [InlineData("no server")]
    public void AHeadlessRunWhoseGameEndsLeavesWithAFailureAndTheReason(string ending)
    {
        // Both data folders name the same port. With "port in use" the rival holds it before the
        // game starts; with "no server" the rival is never started, so nothing of this test
        // listens there.
        var port = RealGame.FreePort();
        using var rival = new RealGame();
        using var game = new RealGame();
        foreach (var folder in (string[])[rival.DataFolder, game.DataFolder])
            File.WriteAllText(Path.Combine(folder, "config.ini"), $"port: {port}\nmaster_server_listen_port: 0");
        if (ending == "port in use")
            rival.Start("--headless", "--host").WaitFor("Server is listening");

        var told = ending == "no server" ? "Server not found" : $"Could not host a game: port {port} is in use.";
        string[] options = ending == "no server" ? ["--headless", "--connect", $"127.0.0.1:{port}"] : ["--headless", "--host"];
        Assert.NotEqual(0, game.RunToEnd(options));
        Assert.Contains($"undervault: {told}", game.Lines);
    }

    [Theory]
    [InlineData("example.org", "example.org", null)]
    [InlineData("10.0.0.7:7000", "10.0.0.7", 7000)]
    [InlineData("::1", "::1", null)]
    [InlineData("[::1]:7000", "::1", 7000)]
    public void AServerIsAnAddressWithOrWithoutAPort(string server, string address, int? port)
    {
        // An IPv6 address has colons of its own, so "::1" is read as all address, and brackets are
        // what set a port apart from it. Without a port, Port stays null.
        var launch = CommandLine.Parse(["--connect", server]).Launch;
        Assert.Equal((address, port), (launch.Address, (int?)launch.Port));
    }
}
