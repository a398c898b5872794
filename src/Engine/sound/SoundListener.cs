namespace Undervault.Engine.Sound;

/// <summary>The player's ears. While none is active, they are at the camera that the player sees through.</summary>
public sealed class SoundListener : Component;
