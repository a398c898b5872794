using System.Security.Cryptography;

namespace Undervault.LocalServices;

public sealed class User(string id)
{
    private readonly byte[] salt = RandomNumberGenerator.GetBytes(16);
    private byte[] passwordHash = [];

    public string Id => id;
    public string? Email { get; set; }

    /// <summary>Who he is to a phone's game services.</summary>
    public string? ServiceId { get; set; }

    /// <summary>The game asks whoever has this name for a better one.</summary>
    public string Nickname { get; set; } = "User";

    public string Description { get; set; } = "";
    public string OnlineStatus { get; set; } = "";
    public byte[] Avatar { get; set; } = [];

    /// <summary>Those whom he wants for friends. Two who want each other are friends.</summary>
    public HashSet<User> Wants { get; } = [];

    public void SetPassword(string password) => passwordHash = Hash(password);

    public bool HasPassword(string password) => CryptographicOperations.FixedTimeEquals(Hash(password), passwordHash);

    /// <summary>What another player is to him.</summary>
    public string RelationTo(User other) => (Wants.Contains(other), other.Wants.Contains(this)) switch
    {
        (true, true) => "friend",
        (true, false) => "sent",
        (false, true) => "received",
        _ => "",
    };

    private byte[] Hash(string password) => Rfc2898DeriveBytes.Pbkdf2(password, salt, 100_000, HashAlgorithmName.SHA512, 32);
}
