/*
 * Checks calls that travel between machines by method name, with a Gadget carried by the first
 * guest as their target. The constructor builds a host and two guests, registers Gadget through
 * prepare and gives one to Owner, so each test starts from that state. A test sends from one
 * person's machine and then reads the Notes on the copies, which On looks up for a given viewer.
 * The later tests cover a gun's round count on the server and the conversion of argument texts.
 */
using System.Globalization;

namespace Undervault.Game.Tests;

public sealed class CallByNameTests : MatchTests
{
    public CallByNameTests() : base(new Match(guests: 2, prepare: Gadget.Register)) => Owner.As("classD").Give<Gadget>();

    private Person Owner => game.Guests[0];
    private Person Other => game.Guests[1];

    [Fact]
    public void DeclaredCallsArriveTypedAndKnowTheirSender()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.1 with a comma, yet the host must note 0.1, so the sender's culture must
        // not leak into the arguments. It is put back before the second call.
        CultureInfo.CurrentCulture = new("de-DE");
        Owner.Do(() => On(Owner).SendToServer(nameof(Gadget.Tune), -3, 0.1f, true));
        CultureInfo.CurrentCulture = culture;
        // Other does not hold the gadget; Wave still gets through because it is declared with
        // AnyClient.
        Other.Do(() => On(Other).SendToServer(nameof(Gadget.Wave)));
        Assert.Equal(["tune -3 0.1 True", $"wave {Other.Id}"], On(game.Host).Notes);
    }

    [Fact]
    public void ClientCallsReachExactlyThoseTheyAreFor()
    {
        var gadget = On(game.Host);
        // The counts under Heard follow game.Everyone: host, Owner, Other.
        const string beep = nameof(Gadget.Beep);
        (Action Send, int[] Heard)[] cases =
        [
            (() => gadget.SendToEveryone(beep), [1, 1, 1]),
            (() => gadget.SendToOwner(beep), [0, 1, 0]),
            (() => gadget.SendToEveryoneExcept(beep, Owner.Id), [1, 0, 1]),
            (() => gadget.SendToClients(beep, []), [0, 0, 0]),
            (() => gadget.SendToEveryoneExceptClients(beep, [game.Host.Id, Other.Id]), [0, 1, 0]),
        ];
        foreach (var (send, heard) in cases)
        {
            game.Host.Do(send);
            // RemoveAll returns how many notes it removed, so one step both counts the beeps and
            // clears them for the next case.
            Assert.Equal(heard, game.Everyone.Select(person => On(person).Notes.RemoveAll(_ => true)));
        }
    }

    [Fact]
    public void AHostileClientChangesNothing()
    {
        var (uid, role) = (On(Owner).uniqueIdentifier, Owner.Player.currentClass!.uniqueIdentifier);
        (Person From, NamedCall Call)[] attempts =
        [
            (Other, new("Gadget", uid, "Tune", ["1", "1", "True"])),
            (Owner, new("Gadget", uid, "Undeclared", [])),
            (Owner, new("Gadget", uid, "Beep", [])),
            (Owner, new("Gadget", uid, "Tune", ["1"])),
            (Owner, new("Gadget", uid, "Tune", ["1", "NaN", "True"])),
            (Owner, new("Gadget", uid, "Tune", ["99999999999", "1", "True"])),
            (Owner, new("Gadget", uid, "OnDrop", [])),
            (Owner, new("Gadget", uid, "Destroy", [])),
            (Owner, new("System.IO.File", uid, "Wave", [])),
            (Owner, new("Gadget", "", "Wave", [])),
            (Owner, new("Class_D", role, "StopClass", [])),
            (Other, new("Class_D", role, "OnEscape", [])),
        ];
        foreach (var (from, call) in attempts)
            from.Do(() => from.Node.CopyOf(Owner).Entity.Require<RPCallsHandler>().SendToServer(call));

        // The same is tried through ordinary methods, on Other's copy of Owner and on Other
        // himself, who does not carry that item.
        Other.Do(() => Other.Node.CopyOf(Owner).DropItem(uid));
        Other.Do(() => Other.Node.CopyOf(Owner).inv.UseItem(uid));
        Other.Do(() => Other.Player.DropItem(uid));
        Other.Do(() => On(Other).SendToEveryone(nameof(Gadget.Beep)));

        Assert.All(game.Everyone, person =>
        {
            Assert.Empty(On(person).Notes);
            Assert.False(On(person).IsHeld);
            Assert.IsType<Class_D>(person.Node.CopyOf(Owner).currentClass);
        });
    }

    [Fact]
    public void TheServerCountsAGunsRoundsAndKicksForRoundsThatAreNotThere()
    {
        var gun = On(game.Host).RegisterWeapon();
        (gun.ammoType, gun.maxAmmoInClip, gun.currentAmmo) = ("9x19", 12, 3);
        var store = Owner.OnServer.ammoData["9x19"];
        store.currAmmo = 30;

        Owner.Do(() => On(Owner).ReportWeaponEffect("shoot", 1)).Do(() => On(Owner).ReportRounds("shoot", 0));
        Assert.Equal(2, gun.currentAmmo);
        Owner.Do(() => On(Owner).ReportWeaponEffect("shoot", 1));
        Other.Do(() => On(Other).ReportWeaponEffect("shoot", 1));
        Assert.Equal(1, gun.currentAmmo);

        // Together the two reports take the store from 30 to 5 and the gun from 1 to 13, one over
        // its clip of 12.
        Owner.Do(() => On(Owner).ReportRounds("reload", -5)).Do(() => On(Owner).ReportRounds("reload", 25));
        Assert.Equal((13, 5), (gun.currentAmmo, store.currAmmo));
        // Six rounds are more than the five left in the store, so neither count may move.
        Owner.Do(() => On(Owner).ReportRounds("reload", 6));
        Assert.Equal((13, 5), (gun.currentAmmo, store.currAmmo));
        Assert.True(game.Log.Has("Cheating"));
        game.RunUntil(() => game.Server.Network.Clients.Count == 2);
    }

    [Fact]
    public void TextsThatCannotBeReadConvertToNothing()
    {
        // The comma counts as a thousands separator, which makes "1,5" 15 and not 1.5.
        Assert.Equal([15, 0, 0, 0.1f], ((string[])["1,5", "abc", "Infinity", "0.1"]).Select(Conversion.GetFloat));
        // 99999999999 is beyond the range of an int and gives 0.
        Assert.Equal([-3, 0], ((string[])["-3", "99999999999"]).Select(Conversion.GetInt));
        Assert.Equal([true, false], ((string[])[" tRUE ", "1"]).Select(Conversion.GetBool));
    }

    private Gadget On(Person viewer) => viewer.Node.CopyOf(Owner).Entity.Require<Gadget>();
}
