/*
 * Checks an address, starts the request through Transport and hands back a WebCall without
 * waiting. Get, PostJson, PostFile and Put all lead to Send, which fails a refused address at once
 * and otherwise records a flight. Finish must then be called repeatedly: it alone passes replies,
 * errors and timeouts from the flights to their calls, and drops the settled ones.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Undervault.Engine.Web;

/// <summary>A node's web requests. They finish within a step, and always within <see cref="TimeLimit"/> seconds.</summary>
public sealed class WebAccess(Node node) : IDisposable
{
    public const float TimeLimit = 4;

    private const string TimedOut = "Request timeout";

    private readonly List<Flight> flights = [];

    public Services Services { get; } = new(node.Data, node.Log);

    /// <summary>What carries requests; a test puts its own in.</summary>
    public Func<WebRequest, CancellationToken, Task<WebReply>> Transport { get; set; } = Http.Send;

    public WebCall Get(string url, bool confidential = false) => Send(new(WebMethod.Get, url), confidential);

    public WebCall PostJson(string url, string json, bool confidential = false) =>
        Send(new(WebMethod.Post, url, Encoding.UTF8.GetBytes(json), "application/json"), confidential);

    /// <summary>Posts a multipart form that holds one file.</summary>
    public WebCall PostFile(string url, string field, string fileName, string contentType,
        byte[] bytes, bool confidential = false)
    {
        var file = new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
        // The field name gets its quotes here because the form writes the name as given.
        using var form = new MultipartFormDataContent { { file, $"\"{field}\"", fileName } };
        using var body = new MemoryStream();
        form.CopyTo(body, null, CancellationToken.None);
        // The form's own content type names the boundary between its parts, without which the
        // receiver could not split the body.
        return Send(new(WebMethod.Post, url, body.ToArray(), form.Headers.ContentType?.ToString()), confidential);
    }

    public WebCall Put(string url, byte[] bytes, bool confidential = false) =>
        Send(new(WebMethod.Put, url, bytes), confidential);

    /// <param name="confidential">It carries credentials, which plain HTTP may take no further than this machine.</param>
    public WebCall Send(WebRequest request, bool confidential = false)
    {
        var call = new WebCall();
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            call.Fail("The service has no address");
        else if (confidential && address is { Scheme: "http", IsLoopback: false })
            call.Fail("The service needs an https address");
        else
        {
            var cancel = new CancellationTokenSource();
            // Sent at 10 seconds of unscaled time, a request is due by 14.
            flights.Add(new(call, Transport(request, cancel.Token), cancel, node.Time.UnscaledElapsed + TimeLimit));
        }

        return call;
    }

    public void Dispose() => flights.ForEach(static flight => flight.Cancel.Cancel());

    internal void Finish()
    {
        foreach (var (call, reply, cancel, deadline) in flights)
        {
            // A cancelled task has no Exception, so it is reported as a timeout.
            if (reply.IsCompletedSuccessfully)
                call.Complete(reply.Result);
            else if (reply.IsCompleted)
                call.Fail(reply.Exception?.GetBaseException().Message ?? TimedOut);
            else if (node.Time.HasReached(deadline, unscaled: true))
            {
                // Cancelling only asks the transport to stop, so the call fails now instead of
                // waiting for the task.
                cancel.Cancel();
                call.Fail(TimedOut);
            }
        }

        // Removal waits until the loop is over, since changing the list would break its
        // enumeration.
        flights.RemoveAll(static flight => flight.Call.IsDone);
    }

    private sealed record Flight(WebCall Call, Task<WebReply> Reply, CancellationTokenSource Cancel, double Deadline);
}
