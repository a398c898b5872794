using System.Net.Http.Headers;

namespace Undervault.Engine.Web;

/// <summary>Carries a request over the real network.</summary>
public static class Http
{
    // What is meant for this machine may hold credentials in the clear, so no proxy or redirection takes it elsewhere.
    private static readonly HttpClient Remote = Over(new()), Local = Over(new() { UseProxy = false, AllowAutoRedirect = false });

    // On the pool from the start: even setting a request up can take longer than a frame.
    public static Task<WebReply> Send(WebRequest request, CancellationToken cancel) => Task.Run(async () =>
    {
        using var message = new HttpRequestMessage(Of(request.Method), request.Url);
        if (request.Body is not null)
        {
            message.Content = new ByteArrayContent(request.Body);
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType ?? "application/octet-stream");
        }

        using var response = await (message.RequestUri!.IsLoopback ? Local : Remote).SendAsync(message, cancel);
        return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }, cancel);

    private static HttpMethod Of(WebMethod method) => method switch
    {
        WebMethod.Post => HttpMethod.Post,
        WebMethod.Put => HttpMethod.Put,
        _ => HttpMethod.Get,
    };

    private static HttpClient Over(SocketsHttpHandler handler) => new(handler)
    {
        Timeout = TimeSpan.FromSeconds(WebAccess.TimeLimit),
        MaxResponseContentBufferSize = 16 << 20,
    };
}
