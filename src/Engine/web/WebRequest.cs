namespace Undervault.Engine.Web;

public sealed record WebRequest(HttpMethod Method, string Url, byte[]? Body = null, string? ContentType = null);
