using System.Text;
using Microsoft.AspNetCore.Http;

namespace Undervault.LocalServices;

/// <summary>A request, read whole. Of an upload, the body is the file.</summary>
internal sealed record Call(IQueryCollection Query, byte[] Body, string Address)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Empty for a parameter that is not there.</summary>
    public string this[string name] => Query[name].ToString();

    public static async Task<Call> Read(HttpRequest request)
    {
        var file = request.HasFormContentType ? (await request.ReadFormAsync()).Files["fileUpload"] : null;
        using var body = new MemoryStream();
        await (file?.CopyToAsync(body) ?? request.Body.CopyToAsync(body));
        return new(request.Query, body.ToArray(), $"{request.HttpContext.Connection.RemoteIpAddress}");
    }
}
