namespace QUIB.Networking;

/// <summary>What bans are matched against. Only the peer address is the server's own observation.</summary>
public readonly record struct JoinerIdentity(string PeerAddress, string ClaimedAddress, string AccountId, string DeviceId);
