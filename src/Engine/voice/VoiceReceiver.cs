namespace Undervault.Engine.Voice;

/// <summary>Lets the voices of one room be heard while it is enabled.</summary>
public sealed class VoiceReceiver : Component
{
    public string RoomName { get; set; } = "";

    public void Open(string room) => (RoomName, Enabled) = (room, true);
}
