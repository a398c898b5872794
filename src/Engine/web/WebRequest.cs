namespace Undervault.Engine;

public sealed record WebRequest(HttpMethod Method, string Url, byte[]? Body = null, string? ContentType = null);
