namespace Undervault.Desktop;

/// <summary>
/// Something about this machine or the command line keeps the game from running; the message is for the player.
/// </summary>
internal sealed class PlatformException(string message) : Exception(message);
