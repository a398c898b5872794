using System.Security.Cryptography;

namespace Undervault.LocalServices;

/// <summary>The users, numbered from 1, and the two proofs that one of them can hold: a token and a join ticket.</summary>
public sealed class Accounts
{
    private readonly List<User> users = [];
    private readonly Dictionary<string, User> tokens = [];
    private readonly Dictionary<string, (User Holder, DateTime End)> tickets = [];

    public IReadOnlyList<User> Users => users;

    /// <summary>Account ids, which need not have been given out yet.</summary>
    public HashSet<string> Admins { get; } = [];

    /// <inheritdoc cref="Admins"/>
    public HashSet<string> Banned { get; } = [];

    public TimeSpan TicketLife { get; set; } = TimeSpan.FromSeconds(30);

    public User Add()
    {
        users.Add(new User($"{users.Count + 1}"));
        return users[^1];
    }

    /// <summary>The game shows ids with zeros in front, and players type what they see.</summary>
    internal User? WithId(string id) => users.Find(user => user.Id == id.TrimStart('0'));

    internal User? WithEmail(string email) => users.Find(user => email.Equals(user.Email, StringComparison.OrdinalIgnoreCase));

    internal User? WithServiceId(string id) => users.Find(user => user.ServiceId == id);

    internal string IssueToken(User user) => Issue(tokens, user);

    internal User? SignedIn(string id, string token) =>
        tokens.GetValueOrDefault(token) is { } user && user.Id == id ? user : null;

    internal string IssueTicket(User user) => Issue(tickets, (user, DateTime.UtcNow + TicketLife));

    /// <summary>Uses a ticket up, and says whether it was good for that user.</summary>
    internal bool Redeem(string ticket, User user) =>
        tickets.Remove(ticket, out var issued) && issued.Holder == user && DateTime.UtcNow < issued.End;

    private static string Issue<T>(Dictionary<string, T> proofs, T meaning)
    {
        var proof = RandomNumberGenerator.GetHexString(48);
        proofs[proof] = meaning;
        return proof;
    }
}
