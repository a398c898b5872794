using System.Globalization;
using System.Text.Json;

namespace QUIB.AccountManagement;

/// <summary>What the account service tells a server about a joining player. The tag is empty unless it is to be shown.</summary>
internal sealed record AccountVerdict(bool IsBanned, string Id = "", string Nickname = "", string Tag = "",
    bool IsAdmin = false, bool IsMuted = false)
{
    /// <summary>Null for a failed request, and for a reply without the expected fields.</summary>
    public static AccountVerdict? From(MSComm request)
    {
        try
        {
            return request.gotError ? null : From(request.GetData());
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidCastException)
        {
            Node.Current.Log.Warning($"The account service's reply cannot be used: {error.Message}");
            return null;
        }
    }

    private static AccountVerdict From(Dictionary<string, object?> reply)
    {
        if (Flag("global_ban"))
            return new(IsBanned: true);

        var tag = !string.IsNullOrWhiteSpace(Text("global_tag")) && Flag("global_tag_show") ? Text("global_tag") : "";
        var nickname = OutsideText.OneLine(Text("nickname"), ConnectionManager.LongestName);
        return Convert.ToString(reply["id"], CultureInfo.InvariantCulture) is { Length: > 0 } id
            ? new(IsBanned: false, id, nickname, tag, Flag("global_admin"), Flag("global_mute"))
            : throw new InvalidCastException("\"id\" is empty.");

        bool Flag(string key) => reply[key] as bool? ?? throw new InvalidCastException($"\"{key}\" is no flag.");

        string Text(string key) => (string?)reply[key] ?? "";
    }
}
