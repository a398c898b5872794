namespace Undervault.Content;

public enum GunKind { Automatic, Pistol, Shotgun }
