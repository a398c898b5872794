using System.Globalization;
using System.Net;
using System.Text.Json;
using Undervault.Engine.Web;

namespace QUIB.AccountManagement;

/// <summary>
/// One request to the web API. A routine yields one of the sends, and then reads the reply from the same object.
/// </summary>
public sealed class MSComm
{
    public const string platform = "Android";

    /// <summary>Stands in the log where a secret would.</summary>
    public const string Withheld = "(withheld)";

    private const int Ok = 200;

    private readonly Node node = Node.Current;
    private readonly string request;
    private readonly string requestType;
    private readonly string[] secrets;
    private WebCall web = new();

    /// <param name="subparent">The action's group; empty for none.</param>
    public MSComm(string requestType, Dictionary<string, object?> data, string subparent)
    {
        secrets = [.. data.Where(entry => IsSecret(entry.Key)).Select(entry => $"{entry.Value}").Where(text => text.Length > 0)];
        data.Add("platform", platform);
        data.Add("device_id", node.Data.DeviceId);
        var query = string.Join('&', data.Select(entry => $"{Escape(entry.Key)}={Escape(entry.Value)}"));
        var group = subparent.Length == 0 ? "" : subparent + "/";
        (request, this.requestType) = ($"{masterServer}/{group}{requestType}?{query}", requestType);
    }

    public static string masterServer => Node.Current.Web.Services["webApiBase"];

    /// <summary>No reply came, or one with a status of 400 or more. Reading it logs the error.</summary>
    public bool gotError
    {
        get
        {
            if (web.Error is { } error)
                node.Log.Info($"Web request \"{requestType}\": {error}");
            return web.Error is not null;
        }
    }

    public long webCode => web.Status;

    private string UnescapedText => WebUtility.UrlDecode(web.Text);

    // Nothing came back to be read, as when the service cannot be reached: the menu that says so loads no JSON reader.
    private bool Silent => string.IsNullOrWhiteSpace(web.Text);

    public Wait Send() => Await(node.Web.Get(request, confidential: true));

    public Wait Post(string data) => Await(node.Web.PostJson(request, data, confidential: true));

    public Wait PostImage(byte[] data) =>
        Await(node.Web.PostFile(request, "fileUpload", "avatar.jpg", "image/jpg", data, confidential: true));

    public Wait Put(byte[] bytes) => Await(node.Web.Put(request, bytes, confidential: true));

    public byte[] GetBytes() => webCode == Ok ? web.Bytes : [];

    public string GetText() => webCode == Ok ? web.Text : "";

    /// <summary>
    /// The reply's fields: long, double, bool, text (<see cref="OutsideText.Printable"/>, since strangers chose some of it),
    /// null, or a <see cref="JsonElement"/> for what is nested.
    /// A failed request gives "code", "data" and, where the service explains itself, "detail".
    /// </summary>
    /// <exception cref="JsonException">The service said 200, but not in JSON.</exception>
    public Dictionary<string, object?> GetData()
    {
        var fields = webCode == Ok ? ReadObject() : ReadFailure();
        fields["request"] = requestType;
        return fields;
    }

    /// <summary>An entry with "code" and "request", then the objects of the reply's array.</summary>
    /// <exception cref="JsonException">The reply is no array of objects.</exception>
    public List<Dictionary<string, object?>> GetDataList()
    {
        var entries =
            JsonSerializer.Deserialize<List<Dictionary<string, JsonElement>?>>(UnescapedText) ?? throw new JsonException();
        return [StatusEntry(), .. entries.Select(Plain)];
    }

    /// <summary>As <see cref="GetData"/>, but a reply that cannot be read counts as a failed request.</summary>
    public Dictionary<string, object?> GetDataOrFailure() => Silent ? GetData() : Readable(GetData) ?? StatusEntry();

    /// <summary>As <see cref="GetDataList"/>, but a reply that cannot be read lists nothing.</summary>
    public List<Dictionary<string, object?>> GetDataListOrFailure() => Readable(GetDataList) ?? [StatusEntry()];

    private Dictionary<string, object?> StatusEntry() => new() { ["code"] = webCode, ["request"] = requestType };

    private Wait Await(WebCall call) => (web = call).Finished;

    private Dictionary<string, object?> ReadObject() =>
        Plain(Silent ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(UnescapedText));

    private Dictionary<string, object?> ReadFailure()
    {
        var data = Quotes(web.Text) ? Withheld : OutsideText.Printable(web.Text, lines: true);
        Dictionary<string, object?> fields = new() { ["code"] = webCode, ["data"] = data };

        // An error page need not be JSON. A detail of one word is a code, whatever short password it happens to hold.
        if (!Silent && Readable(ReadObject)?.TryGetValue("detail", out var detail) == true)
            fields["detail"] = detail is string text && Quotes(text) && !IsCode(text) ? Withheld : detail;
        return fields;

        bool IsCode(string word) => word.All(char.IsLetter) && !secrets.Contains(word);
    }

    // Services quote the request that they refuse, as it came or as they read it, and refusals are logged and shown.
    private bool Quotes(string text) => secrets.Any(secret =>
        text.Contains(secret) || text.Contains(Escape(secret))
            || (text.Contains('\\') && !secret.All(char.IsAsciiLetterOrDigit)));

    private static bool IsSecret(string key) => key is "password" or "old_password" or "new_password" or "token" or "ticket";

    private static T? Readable<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Escape(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private static Dictionary<string, object?> Plain(Dictionary<string, JsonElement>? fields) =>
        fields?.ToDictionary(entry => entry.Key, entry => PlainValue(entry.Value)) ?? [];

    private static object? PlainValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => OutsideText.Printable(value.GetString()!, lines: true),
        JsonValueKind.Number => value.TryGetInt64(out var whole) ? whole : (object)value.GetDouble(),
        _ => value,
    };
}
