using System.Text;

namespace Undervault.Engine;

public sealed record WebRequest(HttpMethod Method, string Url, byte[]? Body = null, string? ContentType = null)
{
    public string BodyText => Encoding.UTF8.GetString(Body ?? []);
}
