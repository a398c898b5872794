using Undervault.Engine.Network;

namespace Undervault.Engine.Voice;

/// <summary>
/// Voice over the game's connection. A client sends its microphone to the server, which passes it on, still encoded,
/// to those whom the rules allow; each of them plays it if one of his receivers is in that room.
/// </summary>
/// <param name="playback">Builds an entity with a <see cref="VoicePlayback"/> and its source, for each speaker.</param>
public sealed class VoiceNetwork(IVoiceRules rules, Template playback) : Component
{
    private const string Spoken = "voice>";
    private const string Relayed = "voice<";

    // Twice the packets that a speaker sends, and two seconds' worth at once, as a stalled line may deliver them.
    private static readonly Budget Packets = new(perSecond: 100, burst: 100);

    private readonly VoiceEncoder encoder = new();
    private readonly WireWriter outgoing = new();
    private readonly WireWriter relayed = new();
    private readonly List<ulong> audience = [];

    protected override void OnEnable()
    {
        Network.HandleDatagrams(Spoken, Relay);
        Network.HandleDatagrams(Relayed, Play);
        Audio.Microphone.Captured += Send;
    }

    protected override void OnDisable()
    {
        Network.HandleDatagrams(Spoken, null);
        Network.HandleDatagrams(Relayed, null);
        Audio.Microphone.Captured -= Send;
    }

    private void Send(ReadOnlySpan<float> samples)
    {
        if (!Network.IsConnected || TalkingSender() is not { } sender)
            return;

        while (encoder.Fill(ref samples))
        {
            outgoing.Clear();
            Network.SendDatagramToServer(Spoken, encoder.Encode(sender).AppendTo(outgoing));
        }
    }

    private void Relay(ulong speakerId, ReadOnlySpan<byte> payload)
    {
        var reader = new WireReader(payload);
        var packet = VoicePacket.Read(ref reader);
        if (!Network.IsServer || Network.PlayerOf(speakerId) is not { } speaker || Network.Client(speakerId) is not { } talker
            || !talker.Share(Packets).Take(Time.UnscaledNow) || !rules.MaySpeak(speaker, packet.Room, packet.Positional))
            return;

        audience.Clear();
        for (var i = 0; i < Network.Clients.Count; i++)
        {
            if (Network.Clients[i] is { PlayerObject: { } listener } client && listener != speaker
                && rules.MayHear(listener, speaker, packet.Room))
                audience.Add(client.Id);
        }

        relayed.Clear();
        Network.SendDatagram(audience, Relayed, packet.AppendTo(relayed.WriteUnsigned(speakerId)));
    }

    private void Play(ulong senderId, ReadOnlySpan<byte> payload)
    {
        // On a host a guest could otherwise pose as the server, and as any speaker.
        if (senderId != NetworkSession.ServerId)
            return;

        var reader = new WireReader(payload);
        var speaker = Network.PlayerOf(reader.ReadUnsigned());
        var packet = VoicePacket.Read(ref reader);
        if (speaker.Exists() && IsListeningTo(packet.Room) && !rules.IsMuted(speaker))
            PlaybackOf(speaker).Receive(packet);
    }

    private VoiceSender? TalkingSender()
    {
        foreach (var sender in Scene.All<VoiceSender>())
        {
            if (sender is { IsActive: true, speakNow: true })
                return sender;
        }

        return null;
    }

    private bool IsListeningTo(string room)
    {
        foreach (var receiver in Scene.All<VoiceReceiver>())
        {
            if (receiver.IsActive && receiver.RoomName == room)
                return true;
        }

        return false;
    }

    private VoicePlayback PlaybackOf(Entity speaker)
    {
        foreach (var known in Scene.All<VoicePlayback>())
        {
            if (known.Speaker == speaker)
                return known;
        }

        var made = playback.Build().Require<VoicePlayback>();
        made.Speaker = speaker;
        Entity.Add(made.Entity);
        return made;
    }
}
