namespace Undervault.Engine.Web;

/// <summary>How a request treats what it names; the HTTP library learns of it only when a request really leaves.</summary>
public enum WebMethod
{
    Get, Post, Put,
}

public sealed record WebRequest(WebMethod Method, string Url, byte[]? Body = null, string? ContentType = null);
