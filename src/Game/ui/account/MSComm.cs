using System.Globalization;
using System.Net;
using System.Text.Json;

namespace QUIB.AccountManagement;

/// <summary>One request to the web API. A routine yields one of the sends, and then reads the reply from the same object.</summary>
public sealed class MSComm
{
    public const string platform = "Android";

    private const int Ok = 200;

    private readonly Node node = Node.Current;
    private readonly string request;
    private readonly string requestType;
    private WebCall web = new();

    /// <param name="subparent">The action's group; empty for none.</param>
    public MSComm(string requestType, Dictionary<string, object?> data, string subparent)
    {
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

    public Wait Send() => Await(node.Web.Get(request));

    public Wait Post(string data) => Await(node.Web.PostJson(request, data));

    public Wait PostImage(byte[] data) => Await(node.Web.PostFile(request, "fileUpload", "avatar.jpg", "image/jpg", data));

    public Wait Put(byte[] bytes) => Await(node.Web.Put(request, bytes));

    public byte[] GetBytes() => webCode == Ok ? web.Bytes : [];

    public string GetText() => webCode == Ok ? web.Text : "";

    /// <summary>
    /// The reply's fields: long, double, bool, text, null, or a <see cref="JsonElement"/> for what is nested.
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
        var entries = JsonSerializer.Deserialize<List<Dictionary<string, JsonElement>?>>(UnescapedText) ?? throw new JsonException();
        return [new() { ["code"] = webCode, ["request"] = requestType }, .. entries.Select(Plain)];
    }

    private Wait Await(WebCall call) => (web = call).Finished;

    private Dictionary<string, object?> ReadObject() =>
        Plain(string.IsNullOrWhiteSpace(web.Text) ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(UnescapedText));

    private Dictionary<string, object?> ReadFailure()
    {
        Dictionary<string, object?> fields = new() { ["code"] = webCode, ["data"] = web.Text };
        try
        {
            if (ReadObject().TryGetValue("detail", out var detail))
                fields["detail"] = detail;
        }
        catch (JsonException)
        {
            // An error page need not be JSON.
        }

        return fields;
    }

    private static string Escape(object? value) => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private static Dictionary<string, object?> Plain(Dictionary<string, JsonElement>? fields) =>
        fields?.ToDictionary(entry => entry.Key, entry => PlainValue(entry.Value)) ?? [];

    private static object? PlainValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.TryGetInt64(out var whole) ? whole : (object)value.GetDouble(),
        _ => value,
    };
}
