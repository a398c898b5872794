/*
 * Drives the panel's commands on ticked players: moving, healing, muting, giving items and
 * classes, kicking and banning. A test ticks rows, clicks a button and then compares the state on
 * the server, the players' screens and the admin log, since a command that works must also be
 * logged with its sender and target. Refused or meaningless requests are checked the other way
 * round, by what stays unchanged. Ticks are toggles that outlast a command, so the order of Tick
 * calls matters.
 */
namespace Undervault.Game.Tests;

public sealed class AdminPlayerCommandTests
{
    [Fact]
    public void CommandsActOnTheTickedPlayerAlone()
    {
        using var game = new Match(guests: 2, Admins.Config).WithOpenFloor();
        var admin = game.Guests[0].As("guard").At(OpenFloor.At(0, 0)).LogIn();
        var target = game.Guests[1].As("classD").At(OpenFloor.At(10, 0));
        var voice = target.OnServer.Entity.Require<VoiceChat>();
        admin.Tick(target).Click("Actions");

        // The two start 10 apart, so a distance under 1.5 can only come from the teleport; the
        // target is set back to 10 afterwards so that the opposite teleport has a distance to
        // close as well.
        Use("teleportToMe", () => target.Player.Position.DistanceTo(OpenFloor.At(0, 0)) < 1.5f);
        target.At(OpenFloor.At(10, 0));
        Use("teleportToHim", () => admin.Player.Position.DistanceTo(OpenFloor.At(10, 0)) < 1.5f);
        Use("makeIm", () => !target.OnServer.WouldDieOf(new(1e6f, 0, "test")));
        Use("removeIm", () => target.OnServer.health == target.OnServer.maxHealth);
        Use("vcMute", () => voice.globalMute);
        Use("vcUnmute", () => !voice.globalMute);

        admin.Click("Items");
        Use("AK15", () => target.Node.Scene.All<ItemPickup>().Any(at => at.item is AK15 && at.DistanceTo(target.Player) < 2),
            "SpawnItem", "AK15");
        admin.Click("Classes");
        // The button's label, the logged command and its data differ here: "VZR-173" is logged as
        // ForceClass with vzr173. That the admin is still a Guard shows that the class went to the
        // ticked player and not to the sender.
        Use("VZR-173", () => target.Player.currentClass is VZR173 && admin.Player.currentClass is Guard, "ForceClass", "vzr173");

        // Taken before three requests that name no usable item, class or room; the class, the
        // number of pickups and the whole log must come out the same.
        var (log, pickups) = (game.AdminLog(), game.Server.Scene.All<ItemPickup>().Count());
        admin.Click("Items", "KeyCadet").Do(() => admin.Panel.ForceClassClient("dragon", "", admin.Id));
        admin.Do(() => admin.Panel.TeleportToRoom("nowhere", "", admin.Id));
        Assert.Equal(("vzr173", pickups), (target.OnServer.className, game.Server.Scene.All<ItemPickup>().Count()));
        Assert.Equal(log, game.AdminLog());

        // The command defaults to the button's label and the data to the word "null", which is
        // what the log writes for a command without data. Only the newest log line is compared, so
        // a Use must follow its own click directly.
        void Use(string button, Func<bool> effect, string? command = null, string data = "null")
        {
            admin.Click(button);
            game.Run(0.5f);
            Assert.True(effect(), button);
            Assert.Equal(
                $"User {admin.InLog} used command \"{command ?? button}\" on user {target.InLog} with data: {data}",
                    game.AdminLog()[^1]);
        }
    }

    [Fact]
    public void EveryClassButtonWorksEvenInTheLobbyAndLeavesThePanelInReach()
    {
        using var game = Match.Lobby();
        var admin = game.Host.Press(Key.M).Tick(game.Host).Click("Classes");
        // The labels are copied before the first click, and the clicks then run in list order
        // while the string is joined. Fourteen buttons give fourteen names; the second "spectator"
        // is the VZR-049-2 button, pressed while the host is still vzr049.
        var labels = admin.Panel.forceClassRect.AllInTree<Label>().Select(label => label.Text).ToList();

        // Only a human makes a zombie; anybody else dies of it.
        Assert.Equal(
            "classD scientist mtf-lieutenant mtf-cadet mtf-commander insurgent guard spectator "
            + "vzr049 spectator vzr096 vzr106 vzr173 vzr939",
            string.Join(' ', labels.Select(label => admin.Click(label).Player.className)));
        Assert.IsType<VZR049_2>(admin.Click("Guard", "VZR-049-2").Player.currentClass);
    }

    [Fact]
    public void EveryRoomsButtonStandsAPlayerInThatRoom()
    {
        using var game = new Match(guests: 1, $"{Admins.Config}\n{Match.Unhurt}", facility: true);
        var admin = game.Guests[0].As("guard").LogIn();
        admin.Tick(admin).Click("Actions");
        // Several rooms can share a name, so they are grouped by it; "exits" is left out because
        // it has no button.
        var rooms = game.Server.Do(() => Rooms.Instances.Where(room => room.roomName != "exits").ToLookup(room => room.roomName));
        // ToDictionary throws on a repeated key, so two buttons with one label fail the test here,
        // before the names are compared.
        var buttons = admin.Panel.horPanel.AllInTree<Button>().ToDictionary(button => button.Entity.GetInTree<Label>()!.Text);
        Assert.Equal(rooms.Select(room => room.Key).Order(), buttons.Keys.Order());

        Assert.All(rooms, named =>
        {
            admin.Do(buttons[named.Key].Click);
            game.Run(0.6f);
            // The player's position lies 1.03 above his feet, and the teleport point is compared
            // with the feet.
            var feet = admin.Player.Position - Vector3.UnitY * 1.03f;
            // Any room of that name will do as the destination, but the player must also stand on
            // its floor rather than hang or fall, which the next check covers.
            Assert.Contains(named, room => room.Entity.Child("APTeleportPoint")!.Position.DistanceTo(feet) < 1.2f);
            Assert.True(admin.Player.chController!.IsGrounded, named.Key);
        });
    }

    [Fact]
    public void AKickStopsAtTheFirstProtectedPlayer()
    {
        using var game = new Match(guests: 3);
        var (first, shielded, last) = (game.Guests[0], game.Guests[1].ByServer(player => player.cantBan = true), game.Guests[2]);
        var line = $"User {game.Host.InLog} used command \"Kick\" on user {first.InLog} with data: Spam";
        // The order counts: the list is worked through from the first guest, so the protected one
        // stands between a player who goes and one who is spared.
        game.Host.Press(Key.M).Tick(first, shielded, last).Click("Moderation").Node.Fill("Reason", "Spam");
        game.Host.Click("Kick");
        game.Run(2);

        Assert.True(first.Node.Shows("Spam\n\nModerator:\nLocalPlayer"));
        // The last player was ticked too, but the kick ends at the protected one, so he stays and
        // sees the notice about the first.
        Assert.True(shielded.IsIn && last.IsIn);
        Assert.True(last.Node.Shows("\"Player\" has been kicked with reason:\nSpam"));
        Assert.Equal([line], game.AdminLog());
        // With the 2 seconds above this makes 10.1 since the kick, by which time the notice has
        // gone.
        game.Run(8.1f);
        Assert.False(last.Node.Shows("has been kicked"));
    }

    [Fact]
    public void ABanStoresEachTargetsOwnIdentityWhoeverWasLookedUp()
    {
        using var game = new Match(guests: 3);
        var (admin, innocent) = (game.Host, game.Guests[0]);
        Person[] banned = [game.Guests[1], game.Guests[2]];
        // Read while the players are still connected, to be compared with the stored bans later.
        var identities = banned.Select(person => (person.OnServer.unique_id, person.Node.Data.DeviceId)).ToList();
        // The second Tick clicks the innocent player's row again and so unticks him, which leaves
        // the two to be banned. The panel still holds his lookup, and a ban that took its identity
        // from there would hit him.
        admin.Press(Key.M).Tick(innocent).Click("Moderation", "Look up ticked player").Tick([innocent, .. banned]);
        Assert.Contains(innocent.Node.Data.DeviceId, admin.Panel.currUserInfo);

        admin.Node.Fill("Reason", "Cheating");
        // A time that is not a number bans nobody; the reason and the ticks stay, so the next
        // click needs just a proper time.
        admin.Node.Fill("Time", "soon");
        Assert.Empty(admin.Click("Ban").Game.connManager.bans);
        admin.Node.Fill("Time", "30");
        admin.Click("Ban");

        // Loading the bans again makes the checks below judge what was stored, not what was left
        // in memory.
        game.Server.Do(game.Round.connManager.LoadBans);
        Assert.Equal(identities, game.Round.connManager.bans.Select(ban => (ban.google_id, ban.device_id)));
        Assert.DoesNotContain(game.Round.connManager.bans, ban => BanStruct.IsLoopback(ban.ip));
        Assert.Equal(2, game.AdminLog()
            .Count(line => line.Contains("\"Ban\"") && line.EndsWith("with data: minutes=30; Cheating")));
        Assert.True(innocent.Node.Shows("has been banned with reason:\nCheating"));
    }

    [Fact]
    public void AnItemButtonSpawnsTheItemOfThatIdAndANameOfNoItemStaysFaint()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        var (admin, target) = (game.Host, game.Guests[0].As("classD").At(OpenFloor.At(10, 0)));
        admin.Press(Key.M).Tick(target).Click("Items");
        // Faintness is the button's alpha: 1 for a name that has an item, 0.4 for one that has
        // none.
        Assert.Equal((1, 0.4f), (Faintness("ammoTablet"), Faintness("vzr500")));

        // Both are clicked, and the single pickup found afterwards must be the tablet, so the
        // faint button spawned nothing.
        admin.Click("ammoTablet", "vzr500");
        game.Run(0.5f);
        var pickup = Assert.Single(target.Node.Scene.All<ItemPickup>());
        Assert.True(pickup.item is AmmoTablet && pickup.DistanceTo(target.Player) < 2);

        float Faintness(string name) => admin.Node.Reach(name).Entity.GetInParents<Button>()!.Entity.Require<Widget>().Alpha;
    }

    [Fact]
    public void TheBanFileAndTheAdminLogWriteAPlayerWithoutAnAccountWhole()
    {
        using var game = new Match(guests: 1);
        var guest = game.Guests[0];
        game.Host.Press(Key.M).Tick(guest).Click("Moderation");
        game.Host.Node.Fill("Time", "30");
        game.Host.Click("Ban");

        var lines = game.Server.Data.ReadText("bans.ini")!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Lines starting with # are comments; exactly one other line may exist, and its second
        // field between colons is the player's id.
        var id = Assert.Single(lines, line => !line.StartsWith('#')).Split(':')[1];
        // After "ag_" come 7 to 11 digits, the first not zero: one digit, then 6 to 10 more. The
        // same id must stand in the log, so that a ban can be traced to its line there.
        Assert.Matches(@"\Aag_[1-9][0-9]{6,10}\z", id);
        Assert.StartsWith(
            $"User \"LocalPlayer\"(NONE) used command \"Ban\" on user \"Player\"({id}) with data", game.AdminLog()[^1]);
    }

    [Theory]
    [InlineData("Kick", false)]
    [InlineData("Ban", false)]
    [InlineData("Kick", true)]
    [InlineData("Ban", true)]
    public void NobodyKicksOrBansTheHostAndTheOthersTickedWithHimGoAlone(string button, bool byHimself)
    {
        using var game = new Match(guests: 3, Admins.Config);
        var (host, bystander, target) = (game.Host, game.Guests[1], game.Guests[2]);
        // Guests[0] is the admin or, when the host acts himself, an unticked onlooker; in both
        // cases he must still be in at the end.
        var admin = byHimself ? host.Press(Key.M) : game.Guests[0].LogIn();
        admin.Tick(host, target).Click("Moderation", button);
        game.Run(2);

        Assert.True(host.IsIn && game.Server.Network.IsHost);
        // Unlike a protected player, the ticked host does not end the list: he is passed over with
        // a logged refusal, and the target behind him still goes.
        Assert.Equal([true, true, false], game.Guests.Select(guest => guest.IsIn));
        Assert.False(bystander.Node.Shows($"\"{host.OnServer.playerName}\" has been"));
        var log = game.AdminLog();
        Assert.Contains($"Refused command \"{button}\" of user {admin.InLog} on the host {host.InLog}", log);
        // One carried-out command is logged, the one on the target; the refusal is worded "of
        // user" and does not match.
        Assert.Single(log, line => line.Contains($"command \"{button}\" on user"));
        Assert.DoesNotContain(game.Round.connManager.bans, ban => ban.device_id == host.Node.Data.DeviceId);
    }
}
