using System.Text;
using System.Text.Json;

namespace Undervault.LocalServices;

internal sealed record Reply(byte[] Body, string ContentType = "application/octet-stream", int Status = 200)
{
    public static Reply Done => Json(new { });
    public static Reply NotFound => Refusal(404, "Not found");
    public static Reply NotSignedIn => Refusal(401, "Not signed in");

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    // The game unescapes a reply before it reads it. The writer leaves no plus sign bare, but it does leave these.
    public static Reply Json(object value) =>
        new(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value).Replace("%", @"\u0025")), "application/json");

    public static Reply Refusal(int status, string detail) => Json(new { detail }) with { Status = status };
}
