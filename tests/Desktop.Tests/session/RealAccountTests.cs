/*
 * Drives the real window through registration, profile changes, friends, news and the server list,
 * against a service that runs in the test process. Each click and each typed text goes through
 * Click or Type, which do the same in the twin, so the two must stay in step: the twin's widgets
 * give the pixel to click and the lettering to wait for. Prepare writes the files and accounts
 * that Start relies on, so it comes first. Start runs twice, as the second half checks that the
 * account outlives a restart.
 */
using Undervault.Engine.Device;
using Undervault.LocalServices;

namespace Undervault.Desktop.Tests;

/// <summary>
/// The real window against the stand-in. A twin in this process, with a stand-in of its own, does everything too, and so
/// tells where the widgets are and what they should look like.
/// </summary>
[Collection(nameof(RealPrograms))]
public sealed class RealAccountTests : IDisposable
{
    /// <summary>
    /// Both contain the word that Dispose looks for in the game's log, so a changed password must
    /// keep it.
    /// </summary>
    private const string Password = "first secret", NewPassword = "second secret";

    private readonly StandIn service = new(), twinService = new();
    private readonly Lab lab = new(GameContent.Catalog);
    private readonly RealGame game = new(), host = new();
    private Node twin = null!;

    public void Dispose()
    {
        // The check runs first, and the usings then dispose from the innermost out: game, host,
        // lab, and the services last. They do so even when the check fails.
        using (service)
        using (twinService)
        using (lab)
        using (host)
        using (game)
            Assert.DoesNotContain(game.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void APlayerRegistersKeepsHisAccountAndJoinsAListedServerUnderIt()
    {
        Prepare();
        Start();
        Type("LoginField", "ada@example.org");
        Type("PasswordField", Password);
        Click("Register");
        Type("Nickname", "Ada");
        Click("Submit", "Account");
        Type("OldPassword", Password);
        Type("NewPassword", NewPassword);
        Click("Change", "Close", "Change picture");
        // Prepare has added Bob as user 0, so the player registered here is user 1. The picture
        // arrives some time after the click, hence the wait on the service itself.
        game.WaitUntil(() => service.Accounts.Users[1].Avatar.Length > 0);

        // Bob's request is added to both services, or the twin would not show the entry that the
        // window shows.
        foreach (var users in (IReadOnlyList<User>[])[service.Accounts.Users, twinService.Accounts.Users])
            users[0].Wants.Add(users[1]);
        Click("Friends", "Add");
        game.WaitUntil(() => service.Accounts.Users[1].Wants.Count == 1);
        Click("Remove", "Yes");
        game.WaitUntil(() => service.Accounts.Users[1].Wants.Count == 0);
        Click("News", "Visitors are expected", "All news");

        host.Start("--headless", "--host").WaitFor("The master list answered 200.");
        // The host is listed with the first service only. Copying its entries gives the twin the
        // same list to lay out.
        twinService.Servers.Entries.AddRange(service.Servers.Entries);
        game.Stop();
        lab.Close(twin);
        // The log keeps the lines of the first run, so the second run is ready at the second
        // occurrence of each text.
        Start(times: 2);
        Click("Servers");
        Type("SearchField", "night");
        Click("Search", "Connect");
        host.WaitFor("Setting Class \"guard\" To Player: Ada");
        game.Shoot("session/real-account");
        Assert.True(service.Accounts.Users[1].HasPassword(NewPassword));
    }

    private void Prepare()
    {
        foreach (var accounts in (Accounts[])[service.Accounts, twinService.Accounts])
            accounts.Add().Nickname = "Bob";
        foreach (var each in (RealGame[])[game, host])
            File.WriteAllText(Path.Combine(each.DataFolder, Services.FileName), StandIn.SettingsFor(service.Address));
        File.WriteAllText(Path.Combine(host.DataFolder, "config.ini"), $"""
            port: {RealGame.FreePort()}
            master_server_listen_port: 0
            isPrivate: false
            server_name: Night shift
            lobby_waiting_time: 3
            server_forced_class: 9
            """);

        // The desktop's file picker is another program, which prints the path that was chosen.
        var (picker, picture) = (Path.Combine(game.DataFolder, "zenity"), Path.Combine(game.DataFolder, "me.jpg"));
        using var bitmap = new SkiaSharp.SKBitmap(64, 64);
        File.WriteAllBytes(picture, bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 80).ToArray());
        // Called with --version, the script prints 4.0.0; with any other arguments it prints the
        // picture's path.
        File.WriteAllText(picker, $"#!/bin/sh\n[ \"$1\" = --version ] && echo 4.0.0 || echo {picture}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(picker, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        game.Environment["SDL_FILE_DIALOG_DRIVER"] = "zenity";
        // The data folder stands first, so this script is found before an installed program of the
        // same name.
        game.Environment["PATH"] = $"{game.DataFolder}:{Environment.GetEnvironmentVariable("PATH")}";
    }

    private void Start(int times = 1)
    {
        game.Launch();
        game.WaitFor("First frame", times);
        game.Press("space");
        twin = lab.AddNode("twin");
        // The picker and the service address are set before the menu opens, so that the twin's
        // menu starts out with both.
        twin.Platform = new SamePicture(Path.Combine(game.DataFolder, "me.jpg"));
        twin.Data.WriteText(Services.FileName, StandIn.SettingsFor(twinService.Address));
        lab.OpenMenu(twin);
        lab.Run(1);
        game.WaitFor("\"MainMenuTest\" ready", times);
    }

    private void Click(params string[] names)
    {
        foreach (var name in names)
        {
            // The place is worked out before either side is clicked, since the click may change
            // the twin's layout.
            var widget = twin.Reach(name);
            var area = new Rect(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One));
            var expected = Darkroom.Shoot(twin).Within(area).Lettering();
            // Waiting for the twin's lettering keeps the click from landing while the window still
            // shows an earlier view.
            game.WaitUntil(() => game.Shoot().Within(area).Lettering().ChangeFrom(expected) < 0.006f, $"\"{name}\" shows");
            game.Click(area.Center);
            twin.Click(widget);
            // Gives the twin half a second to reach its next view, in which the next name is
            // looked up.
            lab.Run(0.5f);
        }
    }

    private void Type(string field, string text)
    {
        // The click also focuses the twin's field, whose widget then tells where the real window
        // must show its focus before keys are sent.
        Click(field);
        game.AwaitFocus(twin.Ui.Focus!.Entity.Require<Widget>());
        game.Type(text);
        twin.Input.Type(text);
        lab.Step(2);
    }

    /// <summary>The twin's picker chooses what the window's picker prints.</summary>
    private sealed class SamePicture(string path) : Platform
    {
        public override void PickFile(string extensions, Action<byte[]> opened, Action<string> failed) =>
            opened(File.ReadAllBytes(path));
    }
}
