namespace Undervault.Engine.Voice;

/// <summary>Sends the microphone into a room while it is enabled and <see cref="speakNow"/> is set.</summary>
public sealed class VoiceSender : Component
{
    public bool speakNow;

    public string RoomName { get; set; } = "";

    /// <summary>The voice comes from where the speaker stands, and fades with distance.</summary>
    public bool Positional { get; set; }

    public void Open(string room, bool positional = false) => (RoomName, Positional, Enabled) = (room, positional, true);
}
