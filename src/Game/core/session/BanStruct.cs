using System.Net;

namespace QUIB.Networking;

/// <summary>
/// One ban. It ends at <paramref name="unbanDate"/>, a Windows file time; a global ban leaves that 0 and never ends.
/// </summary>
public sealed record BanStruct(string ip, string google_id, string device_id, string reason, long unbanDate = 0)
{
    /// <summary>The reason with its line breaks put back.</summary>
    public string ShownReason => OutsideText.Printable(reason.Replace("\\n", "\n"), lines: true);

    public string Line => $"{ip}:{google_id}:{device_id}:{reason}:{unbanDate}";

    /// <summary>A ban that fits one line of the ban file, whatever the texts hold.</summary>
    public static BanStruct Of(string ip, string accountId, string deviceId, string reason, long unbanDate) =>
        new(Field(ip), Field(accountId), Field(deviceId), Field(reason.ReplaceLineEndings("\\n")), unbanDate);

    /// <summary>Every player on the server's own machine has such an address, so it tells nobody apart.</summary>
    public static bool IsLoopback(string address) => IPAddress.TryParse(address, out var parsed) && IPAddress.IsLoopback(parsed);

    /// <summary>A blank field matches nobody.</summary>
    public bool Matches(JoinerIdentity joiner) =>
        IsAddress(joiner.ClaimedAddress) || IsAddress(joiner.PeerAddress) || Is(google_id, joiner.AccountId)
            || Is(device_id, joiner.DeviceId);

    private bool IsAddress(string address) => !IsLoopback(address) && Is(ip, address);

    private static bool Is(string banned, string given) => !string.IsNullOrWhiteSpace(banned) && banned == Field(given);

    private static string Field(string text) => text.ReplaceLineEndings("").Replace(":", "");
}
