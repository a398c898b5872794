/*
 * Runs the intercom as a state machine on the server, while the clients hold a copy for the
 * screen. StartInter or AdminRun leads to Begin, which plays a chime and schedules GoOnAir; that
 * moves the speaker's voice into the intercom room. A one-second tick, ServerCollectData, counts
 * down the speech and then the restart, and sends status and time to the clients. End and
 * ReleaseSpeaker undo what Begin and GoOnAir did, relying on speechPlayer still naming the same
 * player.
 */
using Undervault.Engine.Physics.Triggers;

namespace QUIB.GameLogic;

/// <summary>The intercom: one human at a time, standing in its box, is heard by the whole facility.</summary>
public sealed class room2cinter : NetworkComponent, ITriggerListener
{
    public const string Ready = "ready", Preparing = "preparing", Transmit = "transmit", Restart = "restart";
    public const string Admin = "admin", Locked = "locked";

    private const float ChimeSeconds = 1.5f;

    private (string Room, bool Positional) ownVoice = (VoiceRooms.Proximity, true);

    public required Label text { get; init; }
    public required SoundSource source { get; init; }
    public required SoundClip ic_start { get; init; }
    public required SoundClip ic_end { get; init; }

    public string status { get; private set; } = Ready;

    /// <summary>The current or the last speaker.</summary>
    public ulong speechPlayer { get; private set; }

    /// <summary>The seconds left of the transmission or of the restart.</summary>
    public float time { get; private set; }

    /// <summary>
    /// Admin is left out, so neither leaving the box nor dying ends an admin's broadcast.
    /// </summary>
    private bool IsInUse => status is Preparing or Transmit;

    private VoiceChat? Speaker => PlayerController.Of(speechPlayer)?.Entity.Get<VoiceChat>();

    public void ClientStartInter() => Send(StartInterServerRpc, Network.LocalClientId);

    public void ClientStopInter() => Send(StopInterServerRpc, Network.LocalClientId);

    public void StartInter(ulong plyID)
    {
        if (IsServer && status == Ready && PlayerController.Of(plyID) is { IsHuman: true } player
            && player.Entity.Require<CapsuleCollider>().Bounds.Intersects(Entity.Require<BoxCollider>().Bounds))
            Begin(Preparing, plyID);
    }

    public void StopInter(ulong plyID)
    {
        if (IsServer && IsInUse && plyID == speechPlayer)
            End();
    }

    /// <summary>A broadcast from anywhere, with no time limit. Whoever is speaking is cut off.</summary>
    public void AdminRun(ulong plyID)
    {
        if (!IsServer)
            return;

        // Must come before Begin, which overwrites speechPlayer; otherwise the previous speaker
        // would keep his flag and stay in the intercom room.
        ReleaseSpeaker();
        Begin(Admin, plyID);
    }

    public void AdminStop()
    {
        if (IsServer && (IsInUse || status == Admin))
            End();
    }

    /// <summary>Makes it ready at the next tick, if it is restarting.</summary>
    public void SkipRestart()
    {
        if (IsServer && status == Restart)
            time = 0;
    }

    public void ToggleLock()
    {
        if (!IsServer)
            return;

        // Run first so that a speaker is released; the Restart it leaves is overwritten at once.
        // Unlocking goes straight to Ready, with no cooldown.
        AdminStop();
        (status, time) = (status == Locked ? Ready : Locked, 0);
    }

    public void ServerCollectData()
    {
        if (!IsServer)
            return;

        // The dead leave the box without its noticing.
        if (PlayerController.Of(speechPlayer) is { IsHuman: false })
            StopInter(speechPlayer);

        // Time falls only in these two states, and stops at zero: from 3 it goes 2, 1, 0 and the
        // state changes on the third tick. After a speech, End has already loaded the cooldown, so
        // this same tick sends Restart.
        if (status is Transmit or Restart && (time = Math.Max(time - 1, 0)) == 0)
        {
            if (status == Transmit)
                End();
            else
                status = Ready;
        }

        SendToAll(GetDataClientRpc, status, (int)time);
    }

    public void OnTriggerEnter(Collider other) => other.Entity.Get<VoiceChat>()?.inIC = true;

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Get<VoiceChat>() is not { } voice)
            return;

        voice.inIC = false;
        StopInter(voice.OwnerClientId);
    }

    protected override void Start()
    {
        if (IsServer)
            Every(1, ServerCollectData, first: 1);
    }


    private void Begin(string state, ulong plyID)
    {
        (status, speechPlayer) = (state, plyID);
        Speaker?.speakingInIC = true;
        SendToAll(PlayICClientRpc, true);
        After(ChimeSeconds, GoOnAir);
    }

    private void GoOnAir()
    {
        // An admin keeps his status and so gets no countdown, but his voice is switched just the
        // same.
        if (status == Preparing)
            (status, time) = (Transmit, ServerSettings.IntercomSpeech.In(GameManager.instance.connManager));
        SendTo(speechPlayer, GetICVCStatusClientRpc, true);
    }

    private void End()
    {
        (status, time) = (Restart, ServerSettings.IntercomCooldown.In(GameManager.instance.connManager));
        SendToAll(PlayICClientRpc, false);
        ReleaseSpeaker();
    }

    private void ReleaseSpeaker()
    {
        // A speaker who stops during the chime, say after 1 second of the 1.5, would otherwise be
        // put on air after his release.
        Cancel(nameof(GoOnAir));
        if (Speaker is not { } voice)
            return;

        voice.speakingInIC = false;
        SendTo(speechPlayer, GetICVCStatusClientRpc, false);
    }

    [ServerRpc]
    private void StartInterServerRpc(ulong clientID) => StartInter(clientID);

    [ServerRpc]
    private void StopInterServerRpc(ulong clientID) => StopInter(clientID);

    [ClientRpc]
    private void PlayICClientRpc(bool t) => source.PlayOneShot(t ? ic_start : ic_end);

    [ClientRpc]
    private void GetICVCStatusClientRpc(bool t)
    {
        // An admin may be a creature or a spectator, and gets his own room back; a new class has already chosen one.
        var sender = GameManager.instance.sendMain;
        // Skips a message that changes nothing. Without this, a second true would save the
        // intercom itself as ownVoice, and a false before going on air would restore a stale room.
        if (t == (sender.RoomName == VoiceRooms.Intercom))
            return;

        if (t)
            ownVoice = (sender.RoomName, sender.Positional);
        (sender.RoomName, sender.Positional) = t ? (VoiceRooms.Intercom, false) : ownVoice;
    }

    [ClientRpc]
    private void GetDataClientRpc(string s, int t)
    {
        (status, time) = (s, t);
        // Preparing has no text of its own, so the screen keeps the previous one until Transmit
        // arrives.
        text.Text = s switch
        {
            Ready => "<size=110>READY</size>",
            Transmit => $"TRANSMITTING...\nTIME LEFT - {t}",
            Restart => $"RESTARTING\n{t}",
            Admin => "<size=100>ADMIN\nTRANSMITTING</size>",
            Locked => "<size=100>LOCKED\nBY ADMIN</size>",
            _ => text.Text,
        };
    }
}
