/*
 * Checks who hears whom over proximity voice, radio, intercom and the rooms of creatures and
 * spectators. The constructor sets up the cast that the tests share: four people in a line, whose
 * distances decide the expected answers, and a ghost who is given no class. Most tests change a
 * class, a room or an item and then call Hearing, which makes one person talk through Talk and
 * names those on whose node a voice is playing. The names come in the order in which the cast was
 * filled, so the expected strings depend on it.
 */
using Undervault.Engine.Voice;

namespace Undervault.Game.Tests;

public sealed class VoiceChatTests : MatchTests
{
    private readonly Dictionary<string, Person> cast;

    public VoiceChatTests() : base(new Match(guests: 4, prepare: _ => ClassRegistry.Current.Add<Creature>(Creature.Id)))
    {
        cast = new()
        {
            ["host"] = game.Host.As("classD"),
            ["near"] = game.Guests[0].As("classD"),
            ["far"] = game.Guests[1].As("scientist"),
            ["creature"] = game.Guests[2].As(Creature.Id),
            ["ghost"] = game.Guests[3],
        };
        // The host, near and the creature stand within 6 of each other, in earshot, while far is
        // at least 54 from them. The controllers are switched off first so that they can't carry
        // anybody away from these spots.
        foreach (var (name, x) in new[] { ("host", 0), ("near", 3), ("creature", 6), ("far", 60) })
        {
            cast[name].Do(() => cast[name].Player.fps!.Enabled = false);
            cast[name].At(new(x, 50, 0));
        }

        game.Run(0.5f);
    }

    [Fact]
    public void TheLevelMeterFollowsTheMicrophoneWithoutAKeyBeingHeld()
    {
        var node = cast["near"].Node;
        game.Record(node, 0.3f, () => game.Hum(node));
        Assert.Equal(0.3f, node.Static<MicrophoneCore>().MicLevel, 0.02f);
        Assert.Equal(0, game.Server.Static<MicrophoneCore>().MicLevel);
    }

    [Fact]
    public void EachRoomReachesItsOwnListeners()
    {
        Assert.Equal("host creature ghost", Hearing("near"));
        Assert.Equal("near creature ghost", Hearing("host"));
        Assert.Equal("ghost", Hearing("far"));
        Assert.Equal("", Hearing("ghost"));
        Assert.Equal("", Hearing("creature"));

        // The creature and the ghost went unheard because each was alone in his room. As a second
        // creature far hears the first, and once killed he hears the ghost.
        cast["far"].As(Creature.Id);
        Assert.Equal("far", Hearing("creature"));
        cast["far"].Kill();
        Assert.Equal("far", Hearing("ghost"));
    }

    [Fact]
    public void TheRadioAndTheIntercomCarryAnyDistanceButOnlyForThoseWhoHaveThem()
    {
        // With the radio room open to everyone at both ends, only the item itself can make the
        // difference: near is not heard while far alone has one, and the host, who has none, hears
        // nothing even after near gets his.
        foreach (var person in game.Everyone)
        {
            person.Do(() => person.Game.recSecond.Open(VoiceRooms.Radio));
            person.Do(() => person.Game.sendSecond.Open(VoiceRooms.Radio));
        }

        cast["far"].Give<Radio>();
        Assert.Equal("", Hearing("near", Key.B));
        cast["near"].Give<Radio>();
        Assert.Equal("far", Hearing("near", Key.B));
        Assert.Equal(Mixers.Radio, cast["far"].Node.Scene.First<VoicePlayback>()!.Source.Group);

        cast["far"].Game.sendMain.Open(VoiceRooms.Intercom);
        Assert.Equal("", Hearing("far"));
        cast["far"].OnServer.Entity.Require<VoiceChat>().speakingInIC = true;
        Assert.Equal("host near creature ghost", Hearing("far"));
    }

    [Fact]
    public void ARadioWorksFromBeingSwitchedOnUntilItIsSwitchedOffOrDroppedEvenInThePocket()
    {
        var (host, far) = (cast["host"].Draw<Radio>(), cast["far"].Draw<Radio>());
        // The second left click does not switch the radio off again: radioOn sounds once, and the
        // host goes unheard here because far's radio is still off. Switching off takes the right
        // button.
        host.Press(Key.MouseLeft).Press(Key.MouseLeft);
        Assert.Equal("", Hearing("host", Key.B));
        Assert.Single(host.Node.Heard, "radioOn");

        far.Press(Key.MouseLeft).Draw<KeyJanitor>();
        Assert.Equal("far", Hearing("host", Key.B));
        Assert.Equal("host", Hearing("far", Key.B));

        host.Press(Key.MouseRight);
        Assert.Equal("", Hearing("far", Key.B));
        Assert.Contains("radioOff", host.Node.Heard);

        // One that was dropped while on comes back switched off.
        host.Press(Key.MouseLeft).Do(() => host.Player.DropItem(host.Player.usedItem!.uniqueIdentifier));
        host.Do(() => host.Node.Scene.First<ItemPickup>()!.OnInteract(host.Id));
        Assert.False(host.Player.CarriedItems().OfType<Radio>().Single().useRadio);
        Assert.Equal("", Hearing("far", Key.B));
    }

    [Fact]
    public void ALiarIsNeitherHeardNorToldAnything()
    {
        var liar = cast["near"];
        foreach (var (room, member) in new[] { (VoiceRooms.Creatures, "creature"), (VoiceRooms.Spectators, "ghost") })
        {
            liar.Game.JoinVoiceRoom(room);
            Assert.Equal("", Hearing("near"));
            Assert.Equal("", Hearing(member));
        }

        liar.Game.sendMain.Open(VoiceRooms.Proximity, positional: false);
        Assert.Equal("", Hearing("near"));
        cast["ghost"].Game.JoinVoiceRoom(VoiceRooms.Proximity);
        Assert.Equal("", Hearing("ghost"));

        // The end of the round lifts the bar between the living and the dead: near still listens
        // to the spectators' room, the last that he joined in the loop, and now hears the ghost
        // there.
        game.Round.roundEnded = true;
        cast["ghost"].Game.JoinVoiceRoom(VoiceRooms.Spectators);
        Assert.Equal("near", Hearing("ghost"));
    }

    [Fact]
    public void ALocalMuteIsOnesOwnAndAGlobalOneHoldsAgainstTheClient()
    {
        var talker = cast["near"];
        // Set on the host's copy alone, so only the host drops out of the usual "host creature
        // ghost".
        talker.OnServer.Entity.Require<VoiceChat>().muted = true;
        Assert.Equal("creature ghost", Hearing("near"));

        talker.ByServer(player => player.Entity.Require<VoiceChat>().GlobalMute(true));
        talker.Player.Entity.Require<VoiceChat>().Enabled = false;
        talker.Game.sendMain.speakNow = true;
        Assert.Equal("", Hearing("near"));
    }

    [Fact]
    public void TheLastKeyWinsAndNearbySpeakersGetAMarkerInPlaceOfAListEntry()
    {
        var talker = cast["near"];
        talker.Do(() => talker.Node.Hold(Key.Q));
        Talk(talker);
        Assert.True(talker.OnServer.voiceBroadcastImage!.IsActive);
        Assert.Empty(Listed(game.Host));

        talker.Game.sendMain.Open(VoiceRooms.Intercom);
        talker.OnServer.Entity.Require<VoiceChat>().speakingInIC = true;
        Talk(talker);
        Assert.False(talker.OnServer.voiceBroadcastImage!.IsActive);
        Assert.Equal([talker.OnServer.playerName], Listed(game.Host));

        talker.Press(Key.B);
        // Q is still held, yet B takes over from it. The longer talk gives the intercom's entry
        // time to leave the list.
        Talk(talker, seconds: 0.6f);
        Assert.Empty(Listed(game.Host));
    }

    private static IEnumerable<string> Listed(Node node) =>
        node.Scene.AllNamed("PLYNAME").Select(entity => entity.Require<Label>().Text);

    private string Hearing(string speaker, Key key = Key.Q)
    {
        var talker = cast[speaker];
        talker.Node.Hold(key);
        Talk(talker);
        var hearing =
            string.Join(' ', cast.Keys.Where(name => cast[name].Node.Scene.All<VoicePlayback>().Any(voice => voice.IsSpeaking)));
        talker.Node.Release(key);
        // Lets the voices die down, or the next call could still count the listeners of this one.
        game.Run(0.6f);
        return hearing;
    }

    private void Talk(Person talker, float seconds = 0.12f)
    {
        for (var time = 0f; time < seconds; time += game.FrameTime)
        {
            game.Hum(talker);
            game.Step();
        }
    }

    private sealed class Creature : ClassBase
    {
        public const string Id = "vzrTest";

        public override TEAMID Team => TEAMID.VZR;

        public override string GetClassID() => Id;

        protected override void Start()
        {
            if (!IsLocalPlayer)
                return;

            // It talks in the creatures' room but listens to proximity as well, which is why the
            // creature hears near and the host while they do not hear it.
            GameManager.instance.JoinVoiceRoom(VoiceRooms.Creatures);
            GameManager.instance.recSecond.Open(VoiceRooms.Proximity);
        }
    }
}
