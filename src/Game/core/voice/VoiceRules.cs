using Undervault.Engine.Voice;
using static QUIB.GameLogic.ClassBase;

namespace QUIB.GameLogic;

/// <summary>Who may talk in which room, and who may hear it.</summary>
public sealed class VoiceRules : IVoiceRules
{
    private const string RadioId = "item_radio";

    // The server's idea of where two players stand lags behind their own.
    private const float RelayRange = VoiceRooms.ProximityRange + 3;

    public bool MaySpeak(Entity speaker, string room, bool positional)
    {
        var (voice, player) = (speaker.Require<VoiceChat>(), speaker.Require<PlayerController>());
        return !voice.globalMute && room switch
        {
            VoiceRooms.Proximity => positional && HasHumanSpeech(player),
            VoiceRooms.Intercom => voice.speakingInIC,
            _ => IsMember(player, room),
        };
    }

    public bool MayHear(Entity listener, Entity speaker, string room) => room switch
    {
        VoiceRooms.Proximity => IsInEarshot(listener.Require<PlayerController>(), speaker.Require<PlayerController>()),
        VoiceRooms.Intercom => true,
        _ => IsMember(listener.Require<PlayerController>(), room),
    };

    public bool IsMuted(Entity speaker) => speaker.Require<VoiceChat>().muted;

    private static bool IsMember(PlayerController player, string room) => room switch
    {
        VoiceRooms.Creatures => player.IsCreature,
        VoiceRooms.Spectators => player.currentClass?.Team == TEAMID.SPECTATOR || GameManager.instance.roundEnded,
        VoiceRooms.Radio => CarriesRadio(player),
        _ => false,
    };

    private static bool HasHumanSpeech(PlayerController player) =>
        player.IsCreature ? player.className is "vzr939" or "vzr049" : player.currentClass?.Team != TEAMID.SPECTATOR;

    private static bool IsInEarshot(PlayerController listener, PlayerController speaker)
    {
        // The lobby lies in the middle of the light zone, but is no part of it.
        if (listener.currentClass is null || speaker.currentClass is null)
            return listener.currentClass is null && speaker.currentClass is null;

        // Spectators and the computer listen through cameras, which only their own machines can place.
        return listener.currentClass.Team == TEAMID.SPECTATOR || listener.className == "vzr079"
            || listener.DistanceTo(speaker) < RelayRange;
    }

    private static bool CarriesRadio(PlayerController player)
    {
        for (var i = 0; i < player.inv.items.Count; i++)
        {
            if (player.inv.items[i].data.ItemID == RadioId)
                return true;
        }

        return false;
    }
}
